namespace Pellory.Engine;

/// <summary>What a gesture reports.</summary>
/// <param name="Point">The pointer, in world units.</param>
/// <param name="LostPointer">The drag ended without a release, so the player chose no place.</param>
public readonly record struct Gesture(Vector2 Point, bool LostPointer = false);

/// <summary>Reports a press and release on the owner's collider with no more than a slip between them.</summary>
public sealed class TapGesture : Behaviour
{
    public event Action<Gesture>? Tapped;

    /// <summary>
    /// Asked when the desktop counts the next press as the second click of this tap: whether the tap took the owner away from
    /// under the pointer. That second click would land on whatever lay beneath, which the player never meant, so it is no tap.
    /// </summary>
    public Func<bool>? TookOwnerAway { get; set; }

    internal void Tap(Gesture gesture) => Tapped?.Invoke(gesture);
}

/// <summary>Moves its owner with the pointer, held at the point where it was grabbed.</summary>
public sealed class DragGesture : Behaviour
{
    Vector2 grabOffset;

    /// <summary>Raised before the owner first moves.</summary>
    public event Action<Gesture>? Started;

    public event Action<Gesture>? Moved;

    public event Action<Gesture>? Ended;

    /// <summary>The pointer was released after a pull that was not allowed to move the owner.</summary>
    public event Action<Gesture>? Refused;

    /// <summary>Read only when a drag would start; one that is under way goes on.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>A further condition, asked when a drag would start.</summary>
    public Func<bool>? CanStart { get; set; }

    public bool IsDragging { get; private set; }

    internal bool TryStart(Vector2 grabbedAt)
    {
        if (!Enabled || CanStart?.Invoke() == false)
            return false;
        IsDragging = true;
        grabOffset = Owner.WorldPosition - grabbedAt;
        Started?.Invoke(new(grabbedAt));
        return true;
    }

    internal void Move(Gesture gesture)
    {
        Owner.WorldPosition = gesture.Point + grabOffset;
        Moved?.Invoke(gesture);
    }

    internal void End(Gesture gesture)
    {
        IsDragging = false;
        Ended?.Invoke(gesture);
    }

    internal void Refuse(Gesture gesture) => Refused?.Invoke(gesture);
}
