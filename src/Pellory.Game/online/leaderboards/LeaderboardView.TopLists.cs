/*
 * Fills the top lists of the twelve boards and, in doing so, drives the opening of the screen.
 * Each handler gives its list and the answer to Receive, which raises the shared loading count by
 * one and then fills the list. OnLeaderboardLoading opens the boards once the count reaches
 * twelve, so a handler that filled its list directly would leave the count one short. Start sets
 * the count to 0 before it calls ListenToTopLists, because Receive reads the old count to work out
 * the new one.
 */
using Pellory.Backend;

namespace Pellory.Game;

// Leads each of the twelve top-list answers to its rows.
public sealed partial class LeaderboardView :
    ISingleDrawTotalGamesLeaderboardListener, ISingleDrawFewestMovesLeaderboardListener,
    ISingleDrawShortestTimeLeaderboardListener, ISingleDrawTotalTimePlayedLeaderboardListener,
    ISingleDrawWinCountLeaderboardListener, ISingleDrawWinRateLeaderboardListener,
    ITrippleDrawTotalGamesLeaderboardListener, ITrippleDrawFewestMovesLeaderboardListener,
    ITrippleDrawShortestTimeLeaderboardListener, ITrippleDrawTotalTimePlayedLeaderboardListener,
    ITrippleDrawWinCountLeaderboardListener, ITrippleDrawWinRateLeaderboardListener
{
    /// <summary>
    /// Top and Own come from the same page object, so a statistic's top list and the player's own
    /// row stay together when a page is replaced in the dictionary.
    /// </summary>
    public OpponentElementList OpponentSingleDrawTotalGamesElementList => SingleDrawPages[StatisticKind.TotalGames].Top;
    public OpponentElementList OpponentSingleDrawFewestMovesElementList => SingleDrawPages[StatisticKind.FewestMoves].Top;
    public OpponentElementList OpponentSingleDrawShortestTimeElementList => SingleDrawPages[StatisticKind.ShortestTimes].Top;
    public OpponentElementList OpponentSingleDrawTotalTimePlayedElementList => SingleDrawPages[StatisticKind.TotalTimes].Top;
    public OpponentElementList OpponentSingleDrawWinCountElementList => SingleDrawPages[StatisticKind.WinCount].Top;
    public OpponentElementList OpponentSingleDrawWinRateElementList => SingleDrawPages[StatisticKind.WinRate].Top;
    /// <summary>
    /// TrippleDrawPages must hold the same six kinds, since each lookup here uses the indexer and
    /// has no fallback.
    /// </summary>
    public OpponentElementList OpponentTrippleDrawTotalGamesElementList => TrippleDrawPages[StatisticKind.TotalGames].Top;
    public OpponentElementList OpponentTrippleDrawFewestMovesElementList => TrippleDrawPages[StatisticKind.FewestMoves].Top;
    public OpponentElementList OpponentTrippleDrawShortestTimeElementList => TrippleDrawPages[StatisticKind.ShortestTimes].Top;
    public OpponentElementList OpponentTrippleDrawTotalTimePlayedElementList => TrippleDrawPages[StatisticKind.TotalTimes].Top;
    public OpponentElementList OpponentTrippleDrawWinCountElementList => TrippleDrawPages[StatisticKind.WinCount].Top;
    public OpponentElementList OpponentTrippleDrawWinRateElementList => TrippleDrawPages[StatisticKind.WinRate].Top;

    /// <summary>
    /// The count goes up before the list is filled and without a look at the result, so a board
    /// with no entries counts as much as a full one.
    /// </summary>
    public void OnSingleDrawTotalGamesLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawTotalGamesElementList, result);

    public void OnSingleDrawFewestMovesLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawFewestMovesElementList, result);

    public void OnSingleDrawShortestTimeLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawShortestTimeElementList, result);

    public void OnSingleDrawTotalTimePlayedLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawTotalTimePlayedElementList, result);

    public void OnSingleDrawWinCountLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawWinCountElementList, result);

    public void OnSingleDrawWinRateLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentSingleDrawWinRateElementList, result);

    /// <summary>
    /// Both modes feed the same count: six answers from single draw and six from this one take it
    /// from 0 to 12. Neither mode's boards open ahead of the other's.
    /// </summary>
    public void OnTrippleDrawTotalGamesLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawTotalGamesElementList, result);

    public void OnTrippleDrawFewestMovesLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawFewestMovesElementList, result);

    public void OnTrippleDrawShortestTimeLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawShortestTimeElementList, result);

    public void OnTrippleDrawTotalTimePlayedLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawTotalTimePlayedElementList, result);

    public void OnTrippleDrawWinCountLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawWinCountElementList, result);

    /// <summary>
    /// The count is not set back on a refresh, so twelve more answers take it from 12 to 24. By
    /// then hasOpened is set, and the lists are refilled without the panel being opened again.
    /// </summary>
    public void OnTrippleDrawWinRateLeaderboard(CoreEntity entity, GetLeaderboardResult result) =>
        Receive(OpponentTrippleDrawWinRateElementList, result);

    /// <summary>
    /// The listener components are distinct from the own-rank ones, so one entity can carry both
    /// sets. A registration left out here would cost more than one list: its answer would not be
    /// counted, and the first twelve answers would come to 11.
    /// </summary>
    void ListenToTopLists(CoreEntity listener)
    {
        listener.AddSingleDrawTotalGamesLeaderboardListener(this);
        listener.AddSingleDrawFewestMovesLeaderboardListener(this);
        listener.AddSingleDrawShortestTimeLeaderboardListener(this);
        listener.AddSingleDrawTotalTimePlayedLeaderboardListener(this);
        listener.AddSingleDrawWinCountLeaderboardListener(this);
        listener.AddSingleDrawWinRateLeaderboardListener(this);
        listener.AddTrippleDrawTotalGamesLeaderboardListener(this);
        listener.AddTrippleDrawFewestMovesLeaderboardListener(this);
        listener.AddTrippleDrawShortestTimeLeaderboardListener(this);
        listener.AddTrippleDrawTotalTimePlayedLeaderboardListener(this);
        listener.AddTrippleDrawWinCountLeaderboardListener(this);
        listener.AddTrippleDrawWinRateLeaderboardListener(this);
    }
}
