using Pellory.Backend;

namespace Pellory.Game;

/// <summary>A request for the items of one version of the catalogue.</summary>
[Game]
public sealed class PlayfabGetCatalogItemRequest : IComponent { public string catalogVersion = null!; }

/// <summary>The answer to a catalogue request.</summary>
[Game]
public sealed class PlayfabGetCatalogItemResult : IComponent { public GetCatalogItemsResult value = null!; }

/// <summary>The version of the catalogue on this entity, despite the field's name. No two entities may have the same.</summary>
[Core]
public sealed class PlayfabCatalogVersion : IComponent { public string storeId = null!; }

/// <summary>The items of a catalogue.</summary>
[Core]
public sealed class PlayfabCatalogItems : IComponent { public List<CatalogItem> value = null!; }

/// <summary>The id of a catalogue. Nothing sets it yet.</summary>
[Game]
public sealed class PlayfabCatalogId : IComponent { public string value = null!; }

/// <summary>A request for the items of a store.</summary>
[Game]
public sealed class PlayfabGetStoreItemsRequest : IComponent { public GetStoreItemsRequest value = null!; }

/// <summary>The answer to a store request.</summary>
[Game]
public sealed class PlayfabGetStoreItemsResult : IComponent { public GetStoreItemsResult value = null!; }

/// <summary>The id of the store on this entity.</summary>
[Game, Core]
public sealed class PlayfabStoreId : IComponent { public string value = null!; }

/// <summary>The items of a store.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabStoreItems : IComponent { public List<StoreItem> value = null!; }
