namespace Pellory.Game;

/// <summary>An undo has just moved or turned the card, so that change must not be recorded as a step.</summary>
[Game]
public sealed class CreatedWithUndoComponent : IComponent;

/// <summary>The entity is to be left alone for one whole pass. Nothing sets it yet.</summary>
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
