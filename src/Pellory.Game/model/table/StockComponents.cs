namespace Pellory.Game;

/// <summary>No card lies on the stock.</summary>
[Game, Unique, Watched(Scope.Any, Removal = true)]
public sealed class DeckEmptyComponent : IComponent;

/// <summary>The empty stock place was tapped.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 4)]
public sealed class DeckClickedComponent : IComponent;

/// <summary>A request to renumber the stock after the deal.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 1)]
public sealed class SortDeckComponent : IComponent;

/// <summary>A request to close up the fan after a card left it; destroyed by the system that handles it.</summary>
[Game]
public sealed class SortForwardTrippleCardsComponent : IComponent;

/// <summary>A request to open the fan again after an undo; destroyed by the system that handles it.</summary>
[Game]
public sealed class SortBackwardTrippleCardsComponent : IComponent;

/// <summary>How often the waste was turned back into the stock in this game.</summary>
[Game, Unique, Watched(Scope.Any)]
public sealed class StuckComponent : IComponent { public int value; }
