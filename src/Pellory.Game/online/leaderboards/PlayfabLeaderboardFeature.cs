using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Fetches the twelve top lists and the player's twelve ranks, after the login and on each refresh.</summary>
sealed class PlayfabLeaderboardFeature : Feature
{
    public PlayfabLeaderboardFeature(Contexts contexts, GameHost host)
    {
        var (core, online) = (contexts.core, host.Online);
        LeaderboardRequestSystem[] batch =
        [
            new CreateMySingleDrawLeaderboardsWithPlayfabAuthenticatedSystem(core, online.Client),
            new CreateSingleDrawLeaderboardsWithPlayfabAuthenticatedSystem(core, online),
            new CreateMyTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem(core, online.Client),
            new CreateTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem(core, online),
        ];
        foreach (var system in batch)
            Add(system);

        Add(new RefreshLeaderboardsWithLeaderboardRefreshClickedSystem(contexts, batch));
        Add(new OpenLeaderboardPanelWithLeaderboardClickedSystem(contexts.input));
    }
}

/// <summary>Sends one request for each leaderboard of a draw mode. One that fails leaves the earlier answer in place.</summary>
abstract class LeaderboardRequestSystem(CoreContext core, ModeStatistics mode)
    : ReactiveSystem<CoreEntity>(core, Trigger.Added(CoreMatcher.PlayfabAuthenticate, CoreMatcher.LeaderboardRefresh))
{
    protected CoreContext Core { get; } = core;

    public void SendAll()
    {
        if (!Core.IsLoggedIn)
            return;

        foreach (var board in Leaderboard.Of(mode))
            Send(board, BackendStatistics.NameOf(mode, board.Kind));
    }

    protected sealed override void Execute(List<CoreEntity> occasions) => SendAll();

    protected abstract void Send(Leaderboard board, string statistic);
}

abstract class OwnRankRequestSystem(CoreContext core, IPlayFabClient client, ModeStatistics mode) : LeaderboardRequestSystem(core, mode)
{
    protected sealed override void Send(Leaderboard board, string statistic) => client.GetLeaderboardAroundPlayer(
        new() { PlayFabId = Core.Backend.playfabId.value, StatisticName = statistic, MaxResultsCount = 1 },
        result => Core.Replace(board.Own, result));
}

/// <summary>A failure is told to the screen, which would otherwise wait for ever for the list to count.</summary>
abstract class TopListRequestSystem(CoreContext core, OnlineSession online, ModeStatistics mode) : LeaderboardRequestSystem(core, mode)
{
    protected sealed override void Send(Leaderboard board, string statistic) => online.Client.GetLeaderboard(
        new() { StatisticName = statistic, MaxResultsCount = OpponentElementList.Length },
        result => Core.Replace(board.Top, result),
        _ => online.OnTopListFailed());
}

sealed class CreateMySingleDrawLeaderboardsWithPlayfabAuthenticatedSystem(CoreContext core, IPlayFabClient client)
    : OwnRankRequestSystem(core, client, ModeStatistics.SingleDraw);

sealed class CreateSingleDrawLeaderboardsWithPlayfabAuthenticatedSystem(CoreContext core, OnlineSession online)
    : TopListRequestSystem(core, online, ModeStatistics.SingleDraw);

sealed class CreateMyTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem(CoreContext core, IPlayFabClient client)
    : OwnRankRequestSystem(core, client, ModeStatistics.TrippleDraw);

sealed class CreateTrippleDrawLeaderboardsWithPlayfabAuthenticatedSystem(CoreContext core, OnlineSession online)
    : TopListRequestSystem(core, online, ModeStatistics.TrippleDraw);

/// <summary>Reloads the boards alone, with no new login. No control raises its flag: the refresh button goes through the view.</summary>
sealed class RefreshLeaderboardsWithLeaderboardRefreshClickedSystem(Contexts contexts, LeaderboardRequestSystem[] batch)
    : ReactiveSystem<InputEntity>(contexts.input, Trigger.Present(InputMatcher.LeaderboardRefreshClicked))
{
    protected override void Execute(List<InputEntity> taps) => Array.ForEach(batch, system => system.SendAll());
}

/// <summary>Has nothing to do, since the menu opens the leaderboard screen by itself.</summary>
sealed class OpenLeaderboardPanelWithLeaderboardClickedSystem(InputContext input)
    : ReactiveSystem<InputEntity>(input, Trigger.Added(InputMatcher.OnLeaderboardClicked))
{
    protected override void Execute(List<InputEntity> taps)
    {
    }
}
