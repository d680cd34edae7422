namespace Pellory.Game;

/// <summary>The components and keys of one draw mode's statistics. Times are in seconds, the win rate in percent.</summary>
sealed class ModeStatistics
{
    /// <summary>The fastest time and the fewest moves before the first win.</summary>
    public const int NoRecord = 5000;

    /// <summary>Every card reaches a foundation by a move of its own, so no game is won in fewer.</summary>
    public const int LeastMovesOfAWin = Deck.Size;

    /// <summary>A fastest time is kept in whole seconds, and one of 0 or less is no record to the game.</summary>
    public const int LeastSecondsOfAWin = 1;

    public static readonly ModeStatistics SingleDraw = new()
    {
        DrawsThree = false,
        Wins = CoreMatcher.SingleDrawMatchCounter,
        Games = CoreMatcher.SingleDrawTotalGameCounter,
        WinRate = CoreMatcher.MySingleDrawWinRateCounter,
        TotalTime = CoreMatcher.SingleDrawTotalTimePlayed,
        AverageTime = CoreMatcher.SingleDrawAverageTimePlayed,
        FastestTime = CoreMatcher.SingleDrawFastestTime,
        FewestMoves = CoreMatcher.SingleDrawFewestMoveCounter,
        WinsKey = PrefsKeys.GetSingleDrawMatchCounterKey,
        GamesKey = PrefsKeys.GetSingleDrawTotalGamesKey,
        TotalTimeKey = PrefsKeys.GetSingleDrawTotalTimePlayedKey,
        FastestTimeKey = PrefsKeys.GetSingleDrawFastestTimeKey,
        FewestMovesKey = PrefsKeys.GetSingleDrawFewestMoveKey,
    };

    public static readonly ModeStatistics TrippleDraw = new()
    {
        DrawsThree = true,
        Wins = CoreMatcher.TrippleDrawMatchCounter,
        Games = CoreMatcher.TrippleDrawTotalGameCounter,
        WinRate = CoreMatcher.MyTrippleDrawWinRateCounter,
        TotalTime = CoreMatcher.TrippleDrawTotalTimePlayed,
        AverageTime = CoreMatcher.TrippleDrawAverageTimePlayed,
        FastestTime = CoreMatcher.TrippleDrawFastestTime,
        FewestMoves = CoreMatcher.TrippleDrawFewestMoveCounter,
        WinsKey = PrefsKeys.GetTrippleDrawMatchCounterKey,
        GamesKey = PrefsKeys.GetTrippleDrawTotalGamesKey,
        TotalTimeKey = PrefsKeys.GetTrippleDrawTotalTimePlayedKey,
        FastestTimeKey = PrefsKeys.GetTrippleDrawFastestTimeKey,
        FewestMovesKey = PrefsKeys.GetTrippleDrawFewestMoveKey,
    };

    public required bool DrawsThree { get; init; }

    public required ValueMatcher<CoreEntity, int> Wins { get; init; }

    public required ValueMatcher<CoreEntity, int> Games { get; init; }

    public required ValueMatcher<CoreEntity, float> WinRate { get; init; }

    public required ValueMatcher<CoreEntity, float> TotalTime { get; init; }

    public required ValueMatcher<CoreEntity, float> AverageTime { get; init; }

    public required ValueMatcher<CoreEntity, float> FastestTime { get; init; }

    public required ValueMatcher<CoreEntity, int> FewestMoves { get; init; }

    public required string WinsKey { get; init; }

    public required string GamesKey { get; init; }

    public required string TotalTimeKey { get; init; }

    public required string FastestTimeKey { get; init; }

    public required string FewestMovesKey { get; init; }

    /// <summary>A count one higher, which stops at the largest value rather than turn negative.</summary>
    public static int OneMore(int count) => count == int.MaxValue ? count : count + 1;

    public static ModeStatistics Current(CoreContext core) => core.isTrippleCardDraw ? TrippleDraw : SingleDraw;

    public bool IsCurrent(CoreContext core) => core.isTrippleCardDraw == DrawsThree;

    /// <summary>The share of games won, then made a percentage, each step in floats: 2 of 3 is 66.66667, not 66.66666.</summary>
    public float WinRateOf(CoreContext core)
    {
        var games = core.Get(Games);
        if (games <= 0)
            return 0;
        var share = (float)core.Get(Wins) / games;
        return MathF.Min(100, share * 100);
    }

    public float AverageTimeOf(CoreContext core) => core.Get(Games) is > 0 and var games ? core.Get(TotalTime) / games : 0;
}
