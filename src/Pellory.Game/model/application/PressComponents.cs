namespace Pellory.Game;

/// <summary>The hint button was pressed.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 1)]
public sealed class HintClickedComponent : IComponent;

/// <summary>The new-game button was pressed.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 2)]
public sealed class GameResetClickedComponent : IComponent;

/// <summary>A press that asks for the main menu.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 3)]
public sealed class MainMenuClickedComponent : IComponent;

/// <summary>The button that continues the saved game was pressed.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 4)]
public sealed class ResumGameClickedComponent : IComponent;

/// <summary>The undo button was pressed.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 5)]
public sealed class UndoClickedComponent : IComponent;

/// <summary>A press that asks for the leaderboards to be loaded again.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 6)]
public sealed class LeaderboardRefreshClickedComponent : IComponent;

/// <summary>A press that asks for the leaderboard panel.</summary>
[Input, Cleanup(CleanupMode.Destroy, order: 7)]
public sealed class OnLeaderboardClickedComponent : IComponent;
