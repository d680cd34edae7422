namespace Pellory.Backend;

public sealed record UpdatePlayerStatisticsRequest
{
    public required List<StatisticUpdate> Statistics { get; init; }
}

public sealed record StatisticUpdate
{
    public required string StatisticName { get; init; }
    public required int Value { get; init; }
}

public sealed record UpdatePlayerStatisticsResult;

public sealed record GetPlayerStatisticsRequest
{
    /// <summary>Absent: every statistic of the player.</summary>
    public List<string>? StatisticNames { get; init; }
}

public sealed record GetPlayerStatisticsResult
{
    public List<StatisticValue>? Statistics { get; init; }
}

/// <summary>One statistic of one player.</summary>
public sealed record StatisticValue
{
    public string? StatisticName { get; init; }

    /// <summary>Required, since a missing value read as 0 could replace a player's record.</summary>
    public required int Value { get; init; }

    public uint Version { get; init; }
}
