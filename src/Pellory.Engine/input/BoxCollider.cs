namespace Pellory.Engine;

/// <summary>The area in which a world object answers the pointer, in world units around its centre.</summary>
public sealed class BoxCollider : Behaviour
{
    /// <summary>The pointer went down on the collider.</summary>
    public event Action? Pressed;

    public bool Enabled { get; set; } = true;

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; set; }

    /// <summary>The picture whose sorting order decides among overlapping colliders. Without one, this collider is the lowest.</summary>
    public SpriteRenderer? Renderer { get; init; }

    internal int SortingOrder => Renderer?.SortingOrder ?? int.MinValue;

    // Scale and rotation are left out on purpose: a card that is turning over can be hit as well as one that lies flat.
    internal bool Contains(in Placement placement, Vector2 point) =>
        Box.Around(placement.Centre + Offset * placement.Unit, Size * placement.Unit).Contains(point);

    /// <summary>Returns whether anyone listens.</summary>
    internal bool Press()
    {
        Pressed?.Invoke();
        return Pressed is not null;
    }
}
