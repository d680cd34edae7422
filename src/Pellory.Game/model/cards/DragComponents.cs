namespace Pellory.Game;

/// <summary>The card's view accepts drags.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class DragableCardComponent : IComponent;

/// <summary>The card that the player drags. It sits on the card itself, so set and clear it there.</summary>
[Game, Unique]
public sealed class DraggingParentCardComponent : IComponent;

/// <summary>The card is carried along by the dragged one.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class DraggingChildCardComponent : IComponent;

/// <summary>Where in the world the card's drag started.</summary>
[Game]
public sealed class CardPreviousPositionComponent : IComponent { public Vector3 value; }

/// <summary>Where in the world the card was dropped.</summary>
[Game]
public sealed class CardPositionComponent : IComponent { public Vector3 Value; }

/// <summary>The card changed pile through an accepted drop.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 8)]
public sealed class MovingByDragComponent : IComponent;

/// <summary>The drop was refused, and the card returns to where its drag started.</summary>
[Game, Watched(Scope.Self), Cleanup(CleanupMode.Remove, order: 7)]
public sealed class MoveBackComponent : IComponent;

/// <summary>Every card carried along by the last drag has come to rest.</summary>
[Game, Unique]
public sealed class AllDraggingMovesDoneComponent : IComponent;
