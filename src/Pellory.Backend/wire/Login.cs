using System.Text.Json.Serialization;

namespace Pellory.Backend;

/// <summary>Logs in with a device id, which is the account's only credential.</summary>
public sealed record LoginWithAndroidDeviceIDRequest
{
    public string? TitleId { get; init; }
    public string? AndroidDeviceId { get; init; }
    public string? AndroidDevice { get; init; }
    public bool CreateAccount { get; init; }
    public InfoRequestParameters? InfoRequestParameters { get; init; }

    // A record prints its members, and this one holds a secret.
    public override string ToString() => nameof(LoginWithAndroidDeviceIDRequest);
}

/// <summary>What a login brings along besides the session.</summary>
public sealed record InfoRequestParameters
{
    public bool GetUserAccountInfo { get; init; }
    public bool GetUserInventory { get; init; }
    public bool GetUserVirtualCurrency { get; init; }
    public bool GetUserData { get; init; }
    public bool GetUserReadOnlyData { get; init; }
    public bool GetCharacterInventories { get; init; }
    public bool GetCharacterList { get; init; }
    public bool GetTitleData { get; init; }
    public bool GetPlayerStatistics { get; init; }
    public bool GetPlayerProfile { get; init; }
}

/// <summary>A session, and whatever else the login asked for.</summary>
public sealed record LoginResult
{
    public required string PlayFabId { get; init; }
    public required string SessionTicket { get; init; }
    public bool NewlyCreated { get; init; }
    public EntityTokenResponse? EntityToken { get; init; }
    public InfoResultPayload? InfoResultPayload { get; init; }

    public override string ToString() => $"{nameof(LoginResult)} of {PlayFabId}";
}

/// <summary>The credential for the service's entity calls.</summary>
public sealed record EntityTokenResponse
{
    public string? EntityToken { get; init; }

    public override string ToString() => nameof(EntityTokenResponse);
}

/// <summary>The data that came along with a login. Any part may be absent.</summary>
public sealed record InfoResultPayload
{
    public PlayerProfile? PlayerProfile { get; init; }
    public List<StatisticValue>? PlayerStatistics { get; init; }
    public Dictionary<string, string>? TitleData { get; init; }
    public Dictionary<string, UserDataRecord>? UserData { get; init; }
    public List<ItemInstance>? UserInventory { get; init; }
    public Dictionary<string, int>? UserVirtualCurrency { get; init; }
    public Dictionary<string, VirtualCurrencyRechargeTime>? UserVirtualCurrencyRechargeTimes { get; init; }
}

/// <summary>One text that the backend keeps for one player.</summary>
public sealed record UserDataRecord
{
    /// <summary>Cleaned as it is read, as the administrator's message is shown from here.</summary>
    [JsonConverter(typeof(ShownTextConverter))]
    public string? Value { get; init; }
}
