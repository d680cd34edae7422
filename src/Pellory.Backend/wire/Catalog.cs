/*
 * Gives the shapes in which catalog and store calls travel as JSON. CatalogItem and StoreItem are
 * also what LocalTitle keeps, so a change to their properties changes the local backend's file as
 * well as the wire.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Backend;

public sealed record GetCatalogItemsRequest
{
    /// <summary>Absent: the default catalog.</summary>
    public string? CatalogVersion { get; init; }
}

public sealed record GetCatalogItemsResult
{
    public List<CatalogItem>? Catalog { get; init; }

    /// <summary>The request that this answers. The client fills it in, since the answer does not name its version.</summary>
    [JsonIgnore]
    public GetCatalogItemsRequest? Request { get; init; }
}

public sealed record CatalogItem
{
    /// <summary>
    /// Reading JSON without a required member throws a JsonException. In the local backend's file,
    /// one item without its id therefore gets the whole file set aside.
    /// </summary>
    public required string ItemId { get; init; }
    public string? ItemClass { get; init; }
    public string? DisplayName { get; init; }
    public string? Description { get; init; }
    public string? CatalogVersion { get; init; }
    /// <summary>
    /// Prices are unsigned, so a negative one fails to parse.
    /// </summary>
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }
    public Dictionary<string, uint>? RealCurrencyPrices { get; init; }
    public List<string>? Tags { get; init; }
    public string? CustomData { get; init; }
    public string? ItemImageUrl { get; init; }
    public bool IsStackable { get; init; }
    public bool IsTradable { get; init; }
}

public sealed record GetStoreItemsRequest
{
    /// <summary>
    /// A body without it does not parse, and the local backend answers InvalidParams.
    /// </summary>
    public required string StoreId { get; init; }
    public string? CatalogVersion { get; init; }
}

public sealed record GetStoreItemsResult
{
    public List<StoreItem>? Store { get; init; }
    public string? StoreId { get; init; }
    public string? CatalogVersion { get; init; }
}

public sealed record StoreItem
{
    public required string ItemId { get; init; }
    public Dictionary<string, uint>? VirtualCurrencyPrices { get; init; }
    public Dictionary<string, uint>? RealCurrencyPrices { get; init; }
    public uint? DisplayPosition { get; init; }
    /// <summary>
    /// Takes a JSON value of any kind, whereas CatalogItem holds its CustomData as a string.
    /// </summary>
    public JsonElement? CustomData { get; init; }
}
