namespace Pellory.Game;

/// <summary>The name kept on this device.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class PlayerNameComponent : IComponent { public string value = null!; }

/// <summary>The player has not chosen a name yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class GetPlayerNameForTheFirstTimeComponent : IComponent;

/// <summary>The name shown to other players; each change is sent to the backend.</summary>
[Game, Unique, Watched(Scope.Any)]
public sealed class PlayfabNameComponent : IComponent { public string value = null!; }

/// <summary>The backend accepted the name.</summary>
[Game, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 26)]
public sealed class PlayfabNameRecivedComponent : IComponent;

/// <summary>A request to send the name again.</summary>
[Game, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 27)]
public sealed class PlayfabNameRefreshComponent : IComponent;

/// <summary>The name of an opponent. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class OpponentNameComponent : IComponent { public string value = null!; }
