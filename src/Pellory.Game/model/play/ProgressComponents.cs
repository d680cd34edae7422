namespace Pellory.Game;

/// <summary>A game is on the table. Its addition is the signal to deal.</summary>
[Game, Unique]
public sealed class GameStartComponent : IComponent;

/// <summary>The saved game is being restored.</summary>
[Game, Unique]
public sealed class ResumGameComponent : IComponent;

/// <summary>The game on the table is won.</summary>
[Game, Unique, Watched(Scope.Any)]
public sealed class WinComponent : IComponent;

/// <summary>A request to abandon the game and deal anew.</summary>
[Game, Unique, Watched(Scope.Self), Cleanup(CleanupMode.Destroy, order: 16)]
public sealed class GameResetComponent : IComponent;

/// <summary>A request to leave the game for the main menu.</summary>
[Game, Unique, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 17)]
public sealed class MainMenuComponent : IComponent;

/// <summary>The button that finishes the game is showing.</summary>
[Game, Unique]
public sealed class AutoWinShownComponent : IComponent;

/// <summary>An unfinished game is saved and can be resumed.</summary>
[Core, Unique, Watched(Scope.Any, Removal = true)]
public sealed class ResumAllowedComponent : IComponent;

/// <summary>No legal move is left. Nothing sets it yet.</summary>
[Game, Unique]
public sealed class NoMoreMoveComponent : IComponent;

/// <summary>The win panel was dismissed. Nothing sets it yet.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 9)]
public sealed class WinerExitClicked : IComponent;

/// <summary>An application-wide request for the main menu. Nothing sets it yet.</summary>
[Core, Unique, Watched(Scope.Any), Cleanup(CleanupMode.Destroy, order: 2)]
public sealed class MainMenuCoreComponent : IComponent;
