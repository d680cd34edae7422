using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Merges the account's statistics into the local ones: the better of each, or all of them while an operator forces it.</summary>
/// <remarks>
/// A figure that no game could have produced counts as missing, forced or not: kept, it would stand in the statistics for good
/// and go back up with every upload. A record of 0 is the exception: it reads as no record, so that forcing it clears one.
/// </remarks>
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
        var games = Stored(StatisticKind.TotalGames);
        var tookGames = TakeTotal(mode.Games, games);
        TakeTotal(mode.TotalTime, Stored(StatisticKind.TotalTimes));

        // Wins are judged against the games that the account holds, or failing those, the ones that will be held here.
        var wins = Stored(StatisticKind.WinCount);
        var tookWins = wins <= (games ?? core.Get(mode.Games)) && TakeTotal(mode.Wins, wins);

        // The backend's own rate may be older than its counts, and an upload later in this pass needs the right one.
        if (tookGames || tookWins)
            core.Replace(mode.WinRate, mode.WinRateOf(core));

        int? Stored(StatisticKind kind) => BackendStatistics.Figure(kind, Find(delivered, BackendStatistics.NameOf(mode, kind)));

        void TakeRecord<T>(ValueMatcher<CoreEntity, T> local, StatisticKind kind) where T : INumber<T>
        {
            if (Stored(kind) is not { } decoded)
                return;

            var record = T.CreateChecked(decoded);
            if (isForced || record < core.Get(local))
                core.Replace(local, record);
        }

        bool TakeTotal<T>(ValueMatcher<CoreEntity, T> local, int? stored) where T : INumber<T>
        {
            if (stored is not { } total || !(isForced || T.CreateChecked(total) > core.Get(local)))
                return false;

            core.Replace(local, T.CreateChecked(total));
            return true;
        }
    }
}
