namespace Pellory.Game;

/// <summary>The last finished check found the internet.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class InternetAvailable : IComponent;

/// <summary>An action that needs the backend was refused.</summary>
[Core, Unique, Watched(Scope.Any), Cleanup(CleanupMode.Remove, order: 1)]
public sealed class NoInternetComponent : IComponent;

/// <summary>The connection was lost. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any)]
public sealed class InternetDisconnectedComponent : IComponent;
