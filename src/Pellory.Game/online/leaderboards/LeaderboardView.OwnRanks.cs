/*
 * Shows the player's own row on each of the twelve boards, six statistics for each of two draw
 * modes. ListenToOwnRanks registers this view for the twelve own-rank components, and the handler
 * for each one passes the answer to the row it finds through the page dictionaries. Start makes
 * that call on the entity that also carries the top-list listeners. Own-rank answers do not raise
 * the loading count, so the opening of the boards does not wait for them.
 */
using Pellory.Backend;

namespace Pellory.Game;

// Leads each of the twelve own-rank answers to its row.
public sealed partial class LeaderboardView :
    IMySingleDrawTotalGamesLeaderboardListener, IMySingleDrawFewestMovesLeaderboardListener,
    IMySingleDrawShortestTimeLeaderboardListener, IMySingleDrawTotalTimePlayedLeaderboardListener,
    IMySingleDrawWinCountLeaderboardListener, IMySingleDrawWinRateLeaderboardListener,
    IMyTrippleDrawTotalGamesLeaderboardListener, IMyTrippleDrawFewestMovesLeaderboardListener,
    IMyTrippleDrawShortestTimeLeaderboardListener, IMyTrippleDrawTotalTimePlayedLeaderboardListener,
    IMyTrippleDrawWinCountLeaderboardListener, IMyTrippleDrawWinRateLeaderboardListener
{
    /// <summary>
    /// The row is looked up at each access and not cached. SingleDrawPages must therefore hold all
    /// six kinds, as a standard dictionary throws on a missing key.
    /// </summary>
    public MyLeaderboardElement MySingleDrawTotalGamesElement => SingleDrawPages[StatisticKind.TotalGames].Own;
    public MyLeaderboardElement MySingleDrawFewestMovesElement => SingleDrawPages[StatisticKind.FewestMoves].Own;
    public MyLeaderboardElement MySingleDrawShortestTimeElement => SingleDrawPages[StatisticKind.ShortestTimes].Own;
    public MyLeaderboardElement MySingleDrawTotalTimePlayedElement => SingleDrawPages[StatisticKind.TotalTimes].Own;
    public MyLeaderboardElement MySingleDrawWinCountElement => SingleDrawPages[StatisticKind.WinCount].Own;
    public MyLeaderboardElement MySingleDrawWinRateElement => SingleDrawPages[StatisticKind.WinRate].Own;
    /// <summary>
    /// The keys are the same six kinds as above; only the dictionary tells the two modes apart.
    /// </summary>
    public MyLeaderboardElement MyTrippleDrawTotalGamesElement => TrippleDrawPages[StatisticKind.TotalGames].Own;
    public MyLeaderboardElement MyTrippleDrawFewestMovesElement => TrippleDrawPages[StatisticKind.FewestMoves].Own;
    public MyLeaderboardElement MyTrippleDrawShortestTimeElement => TrippleDrawPages[StatisticKind.ShortestTimes].Own;
    public MyLeaderboardElement MyTrippleDrawTotalTimePlayedElement => TrippleDrawPages[StatisticKind.TotalTimes].Own;
    public MyLeaderboardElement MyTrippleDrawWinCountElement => TrippleDrawPages[StatisticKind.WinCount].Own;
    public MyLeaderboardElement MyTrippleDrawWinRateElement => TrippleDrawPages[StatisticKind.WinRate].Own;

    /// <summary>
    /// Fill takes the first entry of the answer and adds one to its position, so position 4 reads
    /// as rank 5. With a null or empty list, this row stays visible and shows dashes.
    /// </summary>
    public void OnMySingleDrawTotalGamesLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawTotalGamesElement.Fill(result);

    public void OnMySingleDrawFewestMovesLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawFewestMovesElement.Fill(result);

    /// <summary>
    /// The row formats by its own Kind and not by the handler that called it, so the page under
    /// ShortestTimes needs a row of that kind for seconds to be written as a time.
    /// </summary>
    public void OnMySingleDrawShortestTimeLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawShortestTimeElement.Fill(result);

    public void OnMySingleDrawTotalTimePlayedLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawTotalTimePlayedElement.Fill(result);

    public void OnMySingleDrawWinCountLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawWinCountElement.Fill(result);

    /// <summary>
    /// Win rate differs from the other kinds: an answer without an entry hides the row, and
    /// position 0 with value 0 shows dashes instead of rank 1. In both cases the row's notice, if
    /// it has one, is told that the player is not ranked.
    /// </summary>
    public void OnMySingleDrawWinRateLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MySingleDrawWinRateElement.Fill(result);

    public void OnMyTrippleDrawTotalGamesLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawTotalGamesElement.Fill(result);

    public void OnMyTrippleDrawFewestMovesLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawFewestMovesElement.Fill(result);

    public void OnMyTrippleDrawShortestTimeLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawShortestTimeElement.Fill(result);

    public void OnMyTrippleDrawTotalTimePlayedLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawTotalTimePlayedElement.Fill(result);

    public void OnMyTrippleDrawWinCountLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawWinCountElement.Fill(result);

    public void OnMyTrippleDrawWinRateLeaderboard(CoreEntity entity, GetLeaderboardAroundPlayerResult result) =>
        MyTrippleDrawWinRateElement.Fill(result);

    /// <summary>
    /// Each Add call belongs to one interface in the class header. Leaving one out would still
    /// compile, but the answers for that board would not reach its row.
    /// </summary>
    void ListenToOwnRanks(CoreEntity listener)
    {
        listener.AddMySingleDrawTotalGamesLeaderboardListener(this);
        listener.AddMySingleDrawFewestMovesLeaderboardListener(this);
        listener.AddMySingleDrawShortestTimeLeaderboardListener(this);
        listener.AddMySingleDrawTotalTimePlayedLeaderboardListener(this);
        listener.AddMySingleDrawWinCountLeaderboardListener(this);
        listener.AddMySingleDrawWinRateLeaderboardListener(this);
        listener.AddMyTrippleDrawTotalGamesLeaderboardListener(this);
        listener.AddMyTrippleDrawFewestMovesLeaderboardListener(this);
        listener.AddMyTrippleDrawShortestTimeLeaderboardListener(this);
        listener.AddMyTrippleDrawTotalTimePlayedLeaderboardListener(this);
        listener.AddMyTrippleDrawWinCountLeaderboardListener(this);
        listener.AddMyTrippleDrawWinRateLeaderboardListener(this);
    }
}
