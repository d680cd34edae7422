using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Accepts a reset only while it can reach the backend, whose copy would otherwise come back at the next login.</summary>
sealed class CreateResetStatisticsWithResetStatisticClickedSystem(CoreContext core)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.ResetStatisticsClicked))
{
    protected override void Execute(List<CoreEntity> taps)
    {
        if (core.isInternetAvailable && core.IsLoggedIn)
            core.CreateEntity().isResetStatistics = true;
        else
            core.isNoInternet = true;
    }
}

/// <summary>Sets both modes back to the start, here and at the backend, and tells the player if the second part fails.</summary>
sealed class ResetStatisticsWithResetStatisticsSystem(CoreContext core, IPlayFabClient client, Log log)
    : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.ResetStatistics))
{
    protected override void Execute(List<CoreEntity> resets)
    {
        Reset(ModeStatistics.SingleDraw);
        Reset(ModeStatistics.TrippleDraw);
        BackendStatistics.Upload(core, client, log, onError: _ => core.isNoInternet = true);
    }

    void Reset(ModeStatistics mode)
    {
        core.Replace(mode.AverageTime, 0);
        core.Replace(mode.FastestTime, ModeStatistics.NoRecord);
        core.Replace(mode.FewestMoves, ModeStatistics.NoRecord);
        core.Replace(mode.Wins, 0);
        core.Replace(mode.Games, 0);
        core.Replace(mode.TotalTime, 0);
    }
}
