namespace Pellory.Game;

/// <summary>
/// The card's pile (0 stock, 1-7 columns, 8 waste, 9-12 foundations), its place there, and how long its view waits to move.
/// </summary>
[Game, Watched(Scope.Self)]
public sealed class PointerInfoComponent : IComponent
{
    public int pointerId;
    public int positionOnPointer;
    public float viewDelay;
}

/// <summary>Where the card lay before its latest move; brought up to date late in the frame of that move.</summary>
[Game]
public sealed class PreviousPointerInfoComponent : IComponent
{
    public int previousPointerId;
    public int previousPositionOnPointer;
}

/// <summary>A waste card's slot in the draw-three fan (2 is the playable one), and how long its view waits to move there.</summary>
[Game, Watched(Scope.Self, Removal = true)]
public sealed class TrippleCardComponent : IComponent
{
    public int positionValue;
    public float delay;
}

/// <summary>The card's drawing order: higher is drawn above lower.</summary>
[Game, Watched(Scope.Self)]
public sealed class CardOrderComponent : IComponent { public int value; }

/// <summary>The scene object of the card's view, under which cards carried along by a drag put themselves.</summary>
[Game, Watched(Scope.Self)]
public sealed class CardTransformComponent : IComponent { public SceneObject value = null!; }
