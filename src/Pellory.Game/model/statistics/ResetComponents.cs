namespace Pellory.Game;

/// <summary>The button that resets the statistics was pressed.</summary>
[Core, Cleanup(CleanupMode.Destroy, order: 3)]
public sealed class ResetStatisticsClickedComponent : IComponent;

/// <summary>The reset was accepted.</summary>
[Core, Cleanup(CleanupMode.Destroy, order: 4)]
public sealed class ResetStatisticsComponent : IComponent;
