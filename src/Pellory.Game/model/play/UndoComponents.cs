namespace Pellory.Game;

/// <summary>The entity is a step of the undo history.</summary>
[Game]
public sealed class UndoOptionComponent : IComponent;

/// <summary>A step's number; the newest step has the highest.</summary>
[Game]
public sealed class UndoIdComponent : IComponent { public int value; }

/// <summary>The card that a one-card step moves back or turns face down.</summary>
[Game]
public sealed class UndoCardInfoComponent : IComponent
{
    public int cardNumber;
    public CardType cardType;
}

/// <summary>The pile and place to which a one-card step returns its card.</summary>
[Game]
public sealed class UndoPointerInfoComponent : IComponent
{
    public int sourcePointrId;
    public int sourcePosiotionOnPointer;
}

/// <summary>The cards that a several-card step returns, in the order of their return.</summary>
[Game]
public sealed class MegaUndoPointerInfoComponent : IComponent { public List<MegaUndoClass> megaUndoList = null!; }

/// <summary>The step turns its card face down again.</summary>
[Game]
public sealed class FromHiddenComponent : IComponent;

/// <summary>The step's card came out of the draw-three fan.</summary>
[Game]
public sealed class TrippleCardUndoComponent : IComponent;

/// <summary>The step is undone in this frame, and then leaves the history.</summary>
[Game, Cleanup(CleanupMode.Destroy, order: 23)]
public sealed class UndoComponent : IComponent;

/// <summary>The card left the draw-three fan in this frame.</summary>
[Game, Cleanup(CleanupMode.Remove, order: 15)]
public sealed class ShouldMakeTrippleUndoComponent : IComponent;

/// <summary>
/// Once told the recorders to skip the next several-card move after a drag. Nothing sets or reads it now: the recorders tell a
/// drop by the drag's own flags, and a flag that outlived its drag swallowed a later move. It stays because the components are
/// numbered in order and the undo systems still begin with the one that clears it at the start of a drag.
/// </summary>
[Game, Unique]
public sealed class PreventUndoComponent : IComponent;

/// <summary>The undo button may be enabled after this many seconds.</summary>
[Game, Unique, Watched(Scope.Any, Removal = true)]
public sealed class UndoClickAllowedComponent : IComponent { public float delay; }
