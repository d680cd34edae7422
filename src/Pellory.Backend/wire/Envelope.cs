using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Backend;

/// <summary>What every answer is wrapped in: the data of a success, or the account of a failure.</summary>
sealed record Envelope
{
    [JsonPropertyName("code")]
    public required int Code { get; init; }

    [JsonPropertyName("status")]
    public string? Status { get; init; }

    [JsonPropertyName("data")]
    public JsonElement? Data { get; init; }

    [JsonPropertyName("error")]
    public string? Error { get; init; }

    [JsonPropertyName("errorCode")]
    public int? ErrorCode { get; init; }

    [JsonPropertyName("errorMessage")]
    public string? ErrorMessage { get; init; }
}
