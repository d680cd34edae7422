using System.Text.Json.Serialization.Metadata;
using Pellory.Backend;

namespace Pellory.Game;

/// <summary>Marks the backend entity, which carries what the backend has delivered.</summary>
[Core, Unique]
public sealed class PlayfabComponent : IComponent;

/// <summary>The player is logged in.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabAuthenticate : IComponent;

/// <summary>The id of the player's account.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabId : IComponent { public string value = null!; }

/// <summary>The token that came with the last login.</summary>
[Core]
public sealed class PlayfabEntityToken : IComponent { public string value = null!; }

/// <summary>Whether the last login created the account.</summary>
[Core]
public sealed class PlayfabNewPlayer : IComponent { public bool value; }

/// <summary>The settings that the backend holds for all players.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabTitleData : IComponent { public Dictionary<string, string> value = null!; }

/// <summary>The records that the backend holds for this player.</summary>
[Core, Watched(Scope.Any)]
public sealed class PlayfabUserDataComponent : IComponent { public Dictionary<string, UserDataRecord> value = null!; }

/// <summary>The player's statistics as last downloaded.</summary>
[Core]
public sealed class PlayerStatisticsComponent : IComponent { public List<StatisticValue> value = null!; }

/// <summary>What the backend client reads and writes its records with.</summary>
[Core, Unique]
public sealed class PlayfabSerializerPlugin : IComponent { public IJsonTypeInfoResolver value = null!; }

/// <summary>The player who invited this one. Nothing sets it yet.</summary>
[Core, Watched(Scope.Any, Removal = true)]
public sealed class ReferraledByPlayer : IComponent { public string value = null!; }
