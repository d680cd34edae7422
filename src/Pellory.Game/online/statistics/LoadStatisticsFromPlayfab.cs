using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Merges the account's statistics into the local ones: the better of each, or all of them while an operator forces it.</summary>
sealed class LoadStatisticsFromPlayfab(CoreContext core) : ReactiveSystem<CoreEntity>(core, Trigger.Present(CoreMatcher.PlayerStatistics))
{
    /// <summary>The statistic that, at 1, makes the backend's values replace the local ones.</summary>
    public const string ForceSwitch = "ForcePlayfabStats";

    protected override void Execute(List<CoreEntity> backends)
    {
        var delivered = core.Backend.playerStatistics.value;
        Merge(ModeStatistics.SingleDraw, delivered);
        Merge(ModeStatistics.TrippleDraw, delivered);
    }

    static int? Find(List<StatisticValue> delivered, string name) => delivered.Find(statistic => statistic.StatisticName == name)?.Value;

    void Merge(ModeStatistics mode, List<StatisticValue> delivered)
    {
        var isForced = Find(delivered, ForceSwitch) == 1;
        TakeRecord(mode.FewestMoves, StatisticKind.FewestMoves);
        TakeRecord(mode.FastestTime, StatisticKind.ShortestTimes);
        var tookGames = TakeTotal(mode.Games, StatisticKind.TotalGames);
        TakeTotal(mode.TotalTime, StatisticKind.TotalTimes);
        var tookWins = TakeTotal(mode.Wins, StatisticKind.WinCount);

        // The backend's own rate may be older than its counts, and an upload later in this pass needs the right one.
        if (tookGames || tookWins)
            core.Replace(mode.WinRate, mode.WinRateOf(core));

        int? Stored(StatisticKind kind) => Find(delivered, BackendStatistics.NameOf(mode, kind));

        void TakeRecord<T>(ValueMatcher<CoreEntity, T> local, StatisticKind kind) where T : INumber<T>
        {
            if (Stored(kind) is not { } stored)
                return;

            var record = T.CreateChecked(BackendStatistics.DecodeRecord(stored));
            if (isForced || record < core.Get(local))
                core.Replace(local, record);
        }

        bool TakeTotal<T>(ValueMatcher<CoreEntity, T> local, StatisticKind kind) where T : INumber<T>
        {
            if (Stored(kind) is not ({ } stored and >= 0) || !(isForced || T.CreateChecked(stored) > core.Get(local)))
                return false;

            core.Replace(local, T.CreateChecked(stored));
            return true;
        }
    }
}
