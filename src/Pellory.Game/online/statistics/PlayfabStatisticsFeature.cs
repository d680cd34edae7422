/*
 * Both ways in lead to a GetPlayerStatisticsResult: the login payload supplies one, and a refresh
 * asks the client for another. The last system passes that result on as the core's
 * PlayerStatistics, and its presence there makes LoadStatisticsFromPlayfab merge the figures.
 */
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Brings the account's statistics in: with every login, and by a read of their own on a refresh.</summary>
sealed class PlayfabStatisticsFeature : Feature
{
    public PlayfabStatisticsFeature(Contexts contexts, IPlayFabClient client)
    {
        Add(new RequestPlayerStatisticsSystem(contexts, client));
        Add(new CheckPlayerStatisticsOnLoginSystem(contexts));
        Add(new CreatePlaterStatisticsSystem(contexts));
    }
}

sealed class RequestPlayerStatisticsSystem(Contexts contexts, IPlayFabClient client)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Present(GameMatcher.GetPlayerStatistics))
{
    protected override bool Filter(GameEntity request) => contexts.core.IsLoggedIn;

    /// <summary>
    /// The answer arrives in a callback, so it is handed on as a new entity. A null list becomes an
    /// empty one, in which the merge finds no figure to take.
    /// </summary>
    protected override void Execute(List<GameEntity> requests) =>
        client.GetPlayerStatistics(new(), result => contexts.game.CreateEntity().AddGetPlayerStatisticsResult(result.Statistics ?? []));
}

sealed class CheckPlayerStatisticsOnLoginSystem(Contexts contexts)
    : PayloadPartSystem<List<StatisticValue>>(contexts, payload => payload.PlayerStatistics, GameMatcher.GetPlayerStatisticsResult);

sealed class CreatePlaterStatisticsSystem(Contexts contexts)
    : StoreResultSystem<List<StatisticValue>>(contexts, GameMatcher.GetPlayerStatisticsResult, CoreMatcher.PlayerStatistics);
