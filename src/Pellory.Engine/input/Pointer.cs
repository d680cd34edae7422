namespace Pellory.Engine;

/// <summary>The one pointer: what it hovers over and what it holds. Each step returns whether it was an action for the game.</summary>
sealed class Pointer(Stage stage)
{
    Vector2? position;
    Grip? grip;
    Control? hovered;
    bool hasMoved;
    long rearrangementsSeen = -1;

    /// <summary>The last tap on the world, while a double click may still follow it.</summary>
    (TapGesture Tap, Vector2 At)? lastTap;

    public Cursor Cursor { get; private set; }

    public bool IsDown => grip is not null;

    public bool Down(Vector2 point, int clicks)
    {
        MoveTo(point);

        // The rest of a double click stays with the tap that began it, through a third click as well.
        var followsAway = clicks > 1 && lastTap is ({ } tap, var at) && Grip.IsWithinSlip(point, at)
            && !tap.Owner.IsDestroyed && tap.TookOwnerAway?.Invoke() == true;
        if (!followsAway)
            lastTap = null;

        var target = Picking.Pick(stage, point);
        grip = target?.Get<BoxCollider>() is { } collider
            ? new WorldGrip(collider, point, mayTap: !followsAway)
            : new CanvasGrip(target as Control, ScrollView.Around(target), point);
        return grip.Press();
    }

    public bool Move(Vector2 point)
    {
        MoveTo(point);
        return grip?.Move(point) ?? false;
    }

    public bool Up(Vector2 point)
    {
        MoveTo(point);
        var taken = TakeGrip();
        var acted = taken?.Release(point) ?? false;
        if (taken is WorldGrip { Tapped: { } tap })
            lastTap = (tap, taken.PressedAt);
        return acted;
    }

    public bool Lose()
    {
        MoveTo(null);
        return TakeGrip()?.Lose() ?? false;
    }

    /// <summary>
    /// Looks again when the pointer has moved or the interface under it has been rearranged, as when a panel opens under a resting
    /// pointer. What changes only the look of things, as the clock's tick, costs no look.
    /// </summary>
    public void RefreshHover()
    {
        if (!hasMoved && stage.Rearrangements == rearrangementsSeen)
            return;
        (hasMoved, rearrangementsSeen) = (false, stage.Rearrangements);

        var target = position is { } point ? Picking.Pick(stage, point) : null;
        var control = target is Control { Answers: true } candidate && (grip is null || candidate.IsPressed) ? candidate : null;
        Cursor = control?.Cursor ?? Cursor.Arrow;
        if (control == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    void MoveTo(Vector2? point) => (position, hasMoved) = (point, true);

    Grip? TakeGrip()
    {
        var taken = grip;
        grip = null;
        return taken;
    }
}
