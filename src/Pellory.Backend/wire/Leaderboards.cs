namespace Pellory.Backend;

public sealed record GetLeaderboardRequest
{
    public required string StatisticName { get; init; }
    public int StartPosition { get; init; }
    public int? MaxResultsCount { get; init; }
}

public sealed record GetLeaderboardResult
{
    public List<PlayerLeaderboardEntry>? Leaderboard { get; init; }
    public int Version { get; init; }
}

public sealed record GetLeaderboardAroundPlayerRequest
{
    public required string StatisticName { get; init; }

    /// <summary>Absent: the caller.</summary>
    public string? PlayFabId { get; init; }

    public int? MaxResultsCount { get; init; }
}

public sealed record GetLeaderboardAroundPlayerResult
{
    public List<PlayerLeaderboardEntry>? Leaderboard { get; init; }
    public int Version { get; init; }
}

/// <summary>One player's place on a leaderboard.</summary>
public sealed record PlayerLeaderboardEntry
{
    /// <summary>Counted from 0.</summary>
    public required int Position { get; init; }

    public required int StatValue { get; init; }
    public string? PlayFabId { get; init; }
    public string? DisplayName { get; init; }
}
