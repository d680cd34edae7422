using Pellory.Backend;

namespace Pellory.Game;

/// <summary>The six statistics of a draw mode. These spellings end their names at the backend.</summary>
public enum StatisticKind
{
    FewestMoves,
    ShortestTimes,
    TotalGames,
    TotalTimes,
    WinCount,
    WinRate,
}

/// <summary>The names and the encoding under which the backend holds the statistics.</summary>
static class BackendStatistics
{
    // The backend ranks the highest value first, so a record where less is better travels as its distance from this.
    const int RecordBase = 100_000_000;

    const int WinsForRate = 20;

    public static string NameOf(ModeStatistics mode, StatisticKind kind) => (mode.DrawsThree ? "TrippleDraw" : "SingleDraw") + kind;

    /// <summary>
    /// What a statistic as the backend holds it stands for: the moves or seconds of a record, or "no record" itself; a count,
    /// seconds or a percentage as they are. Null for a value that no game could have left, which is neither taken nor shown.
    /// </summary>
    public static int? Figure(StatisticKind kind, int? stored) => kind switch
    {
        StatisticKind.FewestMoves => DecodeRecord(stored, ModeStatistics.LeastMovesOfAWin),
        StatisticKind.ShortestTimes => DecodeRecord(stored, ModeStatistics.LeastSecondsOfAWin),
        StatisticKind.WinRate => stored is >= 0 and <= 100 ? stored : null,
        _ => stored is >= 0 ? stored : null,
    };

    /// <summary>
    /// Moves or seconds, or "no record" itself, which a stored 0 also means: an operator who sets a record to 0 clears it.
    /// Null for any other value that no won game could have left.
    /// </summary>
    /// <param name="least">The fewest moves or seconds of a won game.</param>
    static int? DecodeRecord(int? stored, int least) => stored == 0
        ? ModeStatistics.NoRecord
        : (long)RecordBase - stored is { } decoded && decoded >= least && decoded <= ModeStatistics.NoRecord ? (int)decoded : null;

    /// <summary>Sends both modes as they stand. The values are absolute, so the next upload makes good a lost one.</summary>
    /// <param name="log">Notes each refusal, such as that of a title whose statistics clients may not write.</param>
    public static void Upload(CoreContext core, IPlayFabClient client, Log log, Action<PlayFabError>? onError = null)
    {
        onError = Refused + onError;
        client.UpdatePlayerStatistics(new() { Statistics = [.. Updates(core, ModeStatistics.TrippleDraw)] }, null, onError);
        client.UpdatePlayerStatistics(new() { Statistics = [.. Updates(core, ModeStatistics.SingleDraw)] }, null, onError);

        void Refused(PlayFabError error) => log.Error("statistics refused: " + error.GenerateErrorReport());
    }

    static IEnumerable<StatisticUpdate> Updates(CoreContext core, ModeStatistics mode)
    {
        yield return Update(StatisticKind.FewestMoves, RecordBase - core.Get(mode.FewestMoves));

        // One lucky first game must not head the board.
        if (core.Get(mode.Wins) >= WinsForRate)
            yield return Update(StatisticKind.WinRate, (int)core.Get(mode.WinRate));

        yield return Update(StatisticKind.WinCount, core.Get(mode.Wins));
        yield return Update(StatisticKind.TotalGames, core.Get(mode.Games));
        yield return Update(StatisticKind.ShortestTimes, RecordBase - (int)core.Get(mode.FastestTime));
        yield return Update(StatisticKind.TotalTimes, (int)core.Get(mode.TotalTime));

        StatisticUpdate Update(StatisticKind kind, int value) => new() { StatisticName = NameOf(mode, kind), Value = value };
    }
}
