/*
 * Ties each statistic of a draw mode to the two core components that hold its answers, one for the
 * top list and one for the entries around the player. Two static tables of six rows cover the two
 * modes, and Of picks between them by the mode's DrawsThree flag.
 */
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>One leaderboard: its statistic, and the components that hold its two answers.</summary>
sealed record Leaderboard(
    StatisticKind Kind,
    ValueMatcher<CoreEntity, GetLeaderboardResult> Top,
    ValueMatcher<CoreEntity, GetLeaderboardAroundPlayerResult> Own)
{
    /// <summary>
    /// The two matchers differ in result type, so the compiler catches a Top and an Own that are
    /// swapped. It does not catch a matcher of another statistic or mode, so the three parts of a
    /// row must be changed together.
    /// </summary>
    static readonly Leaderboard[] SingleDraw =
    [
        new(StatisticKind.FewestMoves, CoreMatcher.SingleDrawFewestMovesLeaderboard, CoreMatcher.MySingleDrawFewestMovesLeaderboard),
        new(StatisticKind.ShortestTimes, CoreMatcher.SingleDrawShortestTimeLeaderboard, CoreMatcher.MySingleDrawShortestTimeLeaderboard),
        new(StatisticKind.TotalGames, CoreMatcher.SingleDrawTotalGamesLeaderboard, CoreMatcher.MySingleDrawTotalGamesLeaderboard),
        new(StatisticKind.TotalTimes, CoreMatcher.SingleDrawTotalTimePlayedLeaderboard, CoreMatcher.MySingleDrawTotalTimePlayedLeaderboard),
        new(StatisticKind.WinCount, CoreMatcher.SingleDrawWinCountLeaderboard, CoreMatcher.MySingleDrawWinCountLeaderboard),
        new(StatisticKind.WinRate, CoreMatcher.SingleDrawWinRateLeaderboard, CoreMatcher.MySingleDrawWinRateLeaderboard),
    ];

    /// <summary>
    /// Holds the same six kinds in the same order as the table above.
    /// </summary>
    static readonly Leaderboard[] TrippleDraw =
    [
        new(StatisticKind.FewestMoves, CoreMatcher.TrippleDrawFewestMovesLeaderboard, CoreMatcher.MyTrippleDrawFewestMovesLeaderboard),
        new(StatisticKind.ShortestTimes, CoreMatcher.TrippleDrawShortestTimeLeaderboard, CoreMatcher.MyTrippleDrawShortestTimeLeaderboard),
        new(StatisticKind.TotalGames, CoreMatcher.TrippleDrawTotalGamesLeaderboard, CoreMatcher.MyTrippleDrawTotalGamesLeaderboard),
        new(
            StatisticKind.TotalTimes,
            CoreMatcher.TrippleDrawTotalTimePlayedLeaderboard,
            CoreMatcher.MyTrippleDrawTotalTimePlayedLeaderboard),
        new(StatisticKind.WinCount, CoreMatcher.TrippleDrawWinCountLeaderboard, CoreMatcher.MyTrippleDrawWinCountLeaderboard),
        new(StatisticKind.WinRate, CoreMatcher.TrippleDrawWinRateLeaderboard, CoreMatcher.MyTrippleDrawWinRateLeaderboard),
    ];

    /// <summary>
    /// Hands out the shared array itself behind a read-only type, so calls for the same mode get
    /// the same rows.
    /// </summary>
    public static IReadOnlyList<Leaderboard> Of(ModeStatistics mode) => mode.DrawsThree ? TrippleDraw : SingleDraw;
}
