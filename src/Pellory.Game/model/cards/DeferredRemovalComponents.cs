namespace Pellory.Game;

/// <summary>An undo has just moved or turned the card, so that change must not be recorded as a step.</summary>
[Game]
public sealed class CreatedWithUndoComponent : IComponent;

/// <summary>
/// Marks a card that <see cref="TableGate"/> holds: one just tapped, dealt, turned back into the stock or put back by an undo. The
/// systems have yet to catch up with what happened to it, so until the pass after has run the table takes no action.
/// </summary>
[Game]
public sealed class CanNotGetModifiedYetComponent : IComponent;

/// <summary>Takes <see cref="CreatedWithUndoComponent"/> away once every feature has seen it.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 19)]
public sealed class ShouldRemoveCreatedWithUndoComponent : IComponent;

/// <summary>Takes <see cref="CanNotGetModifiedYetComponent"/> away once every feature has seen it.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 18)]
public sealed class ShouldRemoveCanNotModifiedComponent : IComponent;

/// <summary>Takes <see cref="DraggingParentCardComponent"/> away once every feature has seen it.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 20)]
public sealed class ShouldRemoveDraggingParentComponent : IComponent;
