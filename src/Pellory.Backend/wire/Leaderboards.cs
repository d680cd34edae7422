using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.Backend;

public sealed record GetLeaderboardRequest
{
    public required string StatisticName { get; init; }
    public int StartPosition { get; init; }
    public int? MaxResultsCount { get; init; }
}

public sealed record GetLeaderboardResult
{
    [JsonConverter(typeof(LeaderboardRows))]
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
    [JsonConverter(typeof(LeaderboardRows))]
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

    [JsonConverter(typeof(ShownTextConverter))]
    public string? DisplayName { get; init; }
}

/// <summary>
/// Reads no more rows than the service sends for one request, and steps over the rest: a server that sends thousands would
/// otherwise have every one of them made, only for all but a few to be dropped.
/// </summary>
public sealed class LeaderboardRows : JsonConverter<List<PlayerLeaderboardEntry>>
{
    /// <summary>The most rows of a leaderboard that the service sends for one request.</summary>
    public const int Most = 100;

    public override List<PlayerLeaderboardEntry>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException();

        var entry = Entry(options);
        var rows = new List<PlayerLeaderboardEntry>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (reader.TokenType == JsonTokenType.Null)
                continue;
            if (rows.Count < Most)
                rows.Add(JsonSerializer.Deserialize(ref reader, entry) ?? throw new JsonException());
            else
                reader.Skip();
        }

        return rows;
    }

    public override void Write(Utf8JsonWriter writer, List<PlayerLeaderboardEntry> value, JsonSerializerOptions options)
    {
        var entry = Entry(options);
        writer.WriteStartArray();
        foreach (var row in value)
            JsonSerializer.Serialize(writer, row, entry);
        writer.WriteEndArray();
    }

    static JsonTypeInfo<PlayerLeaderboardEntry> Entry(JsonSerializerOptions options) =>
        (JsonTypeInfo<PlayerLeaderboardEntry>)options.GetTypeInfo(typeof(PlayerLeaderboardEntry));
}
