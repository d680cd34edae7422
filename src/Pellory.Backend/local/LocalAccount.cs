/*
 * Answers the calls that read or change one player's name and statistics, and ranks the title's
 * players on a statistic. LocalBackend makes an instance for a single call, on behalf of the
 * logged-in player. Changes go straight into the title's objects, and storing them is left to the
 * caller. Both leaderboard calls draw on Ranking, which sorts anew each time, and on Rows, which
 * bounds the page. A request that cannot be met ends in a RefusedException before anything is
 * changed.
 */
namespace Pellory.Backend;

/// <summary>The local backend's answers to one player about names, statistics and leaderboards.</summary>
sealed class LocalAccount(LocalTitle title, string id)
{
    const int DefaultRows = 10;
    const int MaxRows = 100;

    /// <summary>
    /// The account must be in the title already, since the indexer throws for an unknown id: Answer
    /// looks it up first, and LogIn adds it first.
    /// </summary>
    readonly LocalPlayer player = title.Players[id];

    /// <summary>
    /// Inventory and currency are the player's own collections, not copies, so the result has to
    /// become JSON before another call can change them.
    /// </summary>
    public InfoResultPayload GetInfo(InfoRequestParameters wanted) => new()
    {
        PlayerProfile = wanted.GetPlayerProfile ? ProfileOf(id) : null,
        PlayerStatistics = wanted.GetPlayerStatistics ? GetStatistics(new()).Statistics : null,
        TitleData = wanted.GetTitleData ? title.TitleData : null,
        UserData = wanted.GetUserData ? player.UserData.ToDictionary(d => d.Key, d => new UserDataRecord { Value = d.Value }) : null,
        UserInventory = wanted.GetUserInventory ? player.Inventory : null,
        UserVirtualCurrency = wanted.GetUserVirtualCurrency ? player.VirtualCurrency : null,
        UserVirtualCurrencyRechargeTimes = wanted.GetUserVirtualCurrency ? [] : null,
    };

    public GetPlayerProfileResult GetProfile(GetPlayerProfileRequest request) =>
        new() { PlayerProfile = ProfileOf(request.PlayFabId ?? id) };

    public UpdateUserTitleDisplayNameResult Rename(UpdateUserTitleDisplayNameRequest request)
    {
        var name = request.DisplayName;
        // The pattern fails for null too, so a missing name is refused here and name is not null
        // below.
        if (name is not { Length: >= UpdateUserTitleDisplayNameRequest.MinLength and <= UpdateUserTitleDisplayNameRequest.MaxLength })
            throw new RefusedException(PlayFabErrorCode.InvalidParams, "A display name has 3 to 25 characters.");

        // Case is ignored, so "sara" blocks "Sara" for others. The player is left out of the
        // search and may change the case of their own name.
        if (title.Players.Values.Any(other => other != player && name.Equals(other.DisplayName, StringComparison.OrdinalIgnoreCase)))
            throw new RefusedException(PlayFabErrorCode.NameNotAvailable, "The display name is not available.");

        player.DisplayName = name;
        return new() { DisplayName = name };
    }

    public UpdatePlayerStatisticsResult UpdateStatistics(UpdatePlayerStatisticsRequest request)
    {
        // Checked before the loop, so that a refused request writes nothing. Two updates of one
        // name make 1 distinct name against a count of 2.
        if (request.Statistics.DistinctBy(update => update.StatisticName).Count() < request.Statistics.Count)
            throw new RefusedException(PlayFabErrorCode.DuplicateStatisticName, "A statistic is named twice.");

        // A new value replaces the old one, even a higher one; nothing is added up.
        foreach (var update in request.Statistics)
            player.Statistics[update.StatisticName] = update.Value;

        return new();
    }

    /// <summary>
    /// Without a list of names all statistics are given; an empty list gives none.
    /// </summary>
    public GetPlayerStatisticsResult GetStatistics(GetPlayerStatisticsRequest request) => new()
    {
        Statistics =
        [
            .. player.Statistics
                .Where(statistic => request.StatisticNames?.Contains(statistic.Key) ?? true)
                .Select(statistic => new StatisticValue { StatisticName = statistic.Key, Value = statistic.Value }),
        ],
    };

    public GetLeaderboardResult GetLeaderboard(GetLeaderboardRequest request) =>
        new() { Leaderboard = [.. Ranking(request.StatisticName).Skip(request.StartPosition).Take(Rows(request.MaxResultsCount))] };

    public GetLeaderboardAroundPlayerResult GetLeaderboardAround(GetLeaderboardAroundPlayerRequest request)
    {
        var centre = ProfileOf(request.PlayFabId ?? id);
        var rows = Rows(request.MaxResultsCount);
        var ranking = Ranking(request.StatisticName);
        var position = ranking.FindIndex(entry => entry.PlayFabId == centre.PlayerId);

        // As the service does, a player without the statistic is put first, with nothing.
        if (position < 0)
            return new() { Leaderboard = [Entry(centre.PlayerId!, position: 0, value: 0)] };

        // The player stands in the middle where possible: position 7 with 5 rows skips 5 and gives
        // positions 5 to 9. Near the top, position 1 would skip -1, which Skip takes as none, and
        // gives 0 to 4. Near the end the page is just shorter.
        return new() { Leaderboard = [.. ranking.Skip(position - rows / 2).Take(rows)] };
    }

    /// <summary>
    /// Positions count from 0. The sort is stable, so equal values keep the order of Players and
    /// still get positions of their own: 50, 70, 50 puts the 70 at 0 and the others at 1 and 2.
    /// </summary>
    List<PlayerLeaderboardEntry> Ranking(string statistic) =>
    [
        .. title.Players
            .Where(other => other.Value.Statistics.ContainsKey(statistic))
            .Select(other => (Id: other.Key, Value: other.Value.Statistics[statistic]))
            .OrderByDescending(other => other.Value)
            .Select((other, position) => Entry(other.Id, position, other.Value)),
    ];

    PlayerLeaderboardEntry Entry(string playerId, int position, int value) =>
        new() { PlayFabId = playerId, DisplayName = title.Players[playerId].DisplayName, Position = position, StatValue = value };

    PlayerProfile ProfileOf(string playerId) => title.Players.TryGetValue(playerId, out var found)
        ? new() { PlayerId = playerId, DisplayName = found.DisplayName }
        : throw new RefusedException(PlayFabErrorCode.AccountNotFound, "User not found.");

    /// <summary>
    /// Null gives 10 rows; 0 and 101 are refused, not clamped.
    /// </summary>
    static int Rows(int? wanted) => wanted is null or (> 0 and <= MaxRows)
        ? wanted ?? DefaultRows
        : throw new RefusedException(PlayFabErrorCode.InvalidParams, "A leaderboard has 1 to 100 rows.");
}
