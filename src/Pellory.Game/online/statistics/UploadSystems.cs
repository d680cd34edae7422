using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Uploads on a win, a new game or a refresh. It runs before the game is counted, which goes with the next upload.</summary>
sealed class SendStatisticsToPlayfabSystem(Contexts contexts, IPlayFabClient client, Log log)
    : ReactiveSystem<GameEntity>(contexts.game, Trigger.Added(GameMatcher.Win, GameMatcher.GameStart, GameMatcher.PlayfabRefresh))
{
    protected override bool Filter(GameEntity entity) => contexts.core.IsLoggedIn;

    protected override void Execute(List<GameEntity> occasions) => BackendStatistics.Upload(contexts.core, client, log);
}

/// <summary>Acts at the first login of an install, which a preference then marks as past.</summary>
abstract class FirstLoginSystem(CoreContext core, Preferences preferences, string markerKey)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayfabAuthenticate))
{
    protected sealed override void Execute(List<CoreEntity> logins)
    {
        if (preferences.HasKey(markerKey))
            return;

        preferences.SetInt(markerKey, 1);
        Send(core);
    }

    protected abstract void Send(CoreContext core);
}

sealed class SendStatisticsForTheFirstTimeWithPlayfabAuthenticatedSystem(
    CoreContext core, IPlayFabClient client, Preferences preferences, Log log)
    : FirstLoginSystem(core, preferences, "StatisticFirstTimeSent")
{
    protected override void Send(CoreContext core) => BackendStatistics.Upload(core, client, log);
}

/// <summary>Would give the account its force switch, turned off. It belongs to no feature: an operator adds the switch by hand.</summary>
sealed class SendFirstTimeStatisticsForForceStatsSystem(CoreContext core, IPlayFabClient client, Preferences preferences)
    : FirstLoginSystem(core, preferences, "ForcePlayfabStatsImplemented")
{
    protected override void Send(CoreContext core) => client.UpdatePlayerStatistics(
        new() { Statistics = [new() { StatisticName = LoadStatisticsFromPlayfab.ForceSwitch, Value = 0 }] }, null);
}
