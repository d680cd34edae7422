using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Downloaded items, on their way to the backend entity.</summary>
[Game]
public sealed class PlayfabGetUserInventoryResult : IComponent { public List<ItemInstance> value = null!; }

/// <summary>The items that the player owns.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabUserInventoryComponent : IComponent { public List<ItemInstance> value = null!; }

/// <summary>A request to use up an item.</summary>
[Game]
public sealed class PlayfabConsumeItemRequest : IComponent { public ConsumeItemRequest value = null!; }

/// <summary>The answer to using up an item.</summary>
[Game]
public sealed class PlayfabConsumeItemResult : IComponent { public ConsumeItemResult value = null!; }

/// <summary>The id of an item. Nothing sets it yet.</summary>
[Game]
public sealed class PlayfabItemId : IComponent { public string value = null!; }
