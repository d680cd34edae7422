/*
 * Carries a player's items and currency balances, and the spending of an item's uses, as JSON that
 * Wire writes and reads. ItemInstance also arrives with a login, in InfoResultPayload, so a change
 * to it affects both answers.
 */
namespace Pellory.Backend;

public sealed record GetUserInventoryRequest;

public sealed record GetUserInventoryResult
{
    public List<ItemInstance>? Inventory { get; init; }
    public Dictionary<string, int>? VirtualCurrency { get; init; }
    public Dictionary<string, VirtualCurrencyRechargeTime>? VirtualCurrencyRechargeTimes { get; init; }
}

/// <summary>An item that a player owns.</summary>
public sealed record ItemInstance
{
    public string? ItemId { get; init; }
    public string? ItemInstanceId { get; init; }
    public string? ItemClass { get; init; }
    public string? DisplayName { get; init; }
    public string? CatalogVersion { get; init; }
    /// <summary>
    /// Null when the answer gives no count, which stays distinct from 0.
    /// </summary>
    public int? RemainingUses { get; init; }
    public uint UnitPrice { get; init; }
    public string? UnitCurrency { get; init; }
    public DateTime? PurchaseDate { get; init; }
    public DateTime? Expiration { get; init; }
    public Dictionary<string, string>? CustomData { get; init; }
}

public sealed record ConsumeItemRequest
{
    public required string ItemInstanceId { get; init; }
    public required int ConsumeCount { get; init; }
}

public sealed record ConsumeItemResult
{
    public string? ItemInstanceId { get; init; }
    /// <summary>
    /// Required, so an answer without it fails with a JsonException instead of passing for 0 uses
    /// left.
    /// </summary>
    public required int RemainingUses { get; init; }
}
