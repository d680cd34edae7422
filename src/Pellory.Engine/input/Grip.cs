namespace Pellory.Engine;

/// <summary>One press of the pointer, from down to up. Each step returns whether it was an action for the game.</summary>
abstract class Grip(Vector2 pressedAt)
{
    /// <summary>How far, in design pixels, the pointer may slip during a tap: about seven pixels of a small window.</summary>
    const float Slip = 18;

    public Vector2 PressedAt { get; } = pressedAt;

    public static bool IsWithinSlip(Vector2 point, Vector2 other) => Vector2.Distance(point, other) <= Slip;

    public abstract bool Press();

    public abstract bool Move(Vector2 point);

    public abstract bool Release(Vector2 point);

    public abstract bool Lose();

    protected bool IsBeyondSlip(Vector2 point) => !IsWithinSlip(point, PressedAt);
}

/// <summary>A press on a collider, which becomes a tap or a drag.</summary>
/// <param name="mayTap">False for the second click of a double click whose first took its owner away: that press can only drag.</param>
sealed class WorldGrip(BoxCollider collider, Vector2 pressedAt, bool mayTap) : Grip(pressedAt)
{
    readonly DragGesture? drag = collider.Owner.Get<DragGesture>();
    readonly Camera camera = collider.Owner.Stage.Camera;
    bool wasPulled;

    bool IsDragging => drag is { IsDragging: true, Owner.IsDestroyed: false };

    bool StillAnswers => collider is { Enabled: true, Owner.IsShown: true };

    /// <summary>What the release tapped, if it was a tap.</summary>
    public TapGesture? Tapped { get; private set; }

    public override bool Press() => mayTap && collider.Press();

    public override bool Move(Vector2 point)
    {
        wasPulled |= IsBeyondSlip(point);

        // Asked at every step, so a pull that began a moment too early is not lost.
        var started = wasPulled && StillAnswers && drag is { IsDragging: false } && drag.TryStart(camera.CanvasToWorld(PressedAt));
        if (IsDragging)
            drag!.Move(At(point));
        return started;
    }

    public override bool Release(Vector2 point)
    {
        if (IsDragging)
        {
            drag!.Move(At(point));
            drag.End(At(point));
            return true;
        }

        if (!StillAnswers || !mayTap)
            return false;
        if (wasPulled)
            drag?.Refuse(At(point));
        else
            (Tapped = collider.Owner.Get<TapGesture>())?.Tap(At(point));
        return true;
    }

    public override bool Lose()
    {
        if (!IsDragging)
            return false;
        drag!.End(At(PressedAt) with { LostPointer = true });
        return true;
    }

    Gesture At(Vector2 point) => new(camera.CanvasToWorld(point));
}

/// <summary>A press on the interface: a click on a control, unless the list around it is pulled instead.</summary>
sealed class CanvasGrip(Control? control, ScrollView? list, Vector2 pressedAt) : Grip(pressedAt)
{
    bool isScrolling;

    public override bool Press()
    {
        if (control is { Answers: true })
            control.IsPressed = true;
        return false;
    }

    public override bool Move(Vector2 point)
    {
        if (!isScrolling && list is { CanScroll: true } && IsBeyondSlip(point))
        {
            isScrolling = true;
            control?.IsPressed = false;
            list.Grab(PressedAt.Y);
        }

        if (isScrolling)
            list!.Pull(point.Y);
        return false;
    }

    public override bool Release(Vector2 point)
    {
        var clicked = control is { IsPressed: true, Answers: true } && control.Stage.Input.Pick(point) == control;
        Lose();
        if (clicked)
            control!.Click();
        return clicked;
    }

    public override bool Lose()
    {
        control?.IsPressed = false;
        if (isScrolling)
            list!.LetGo();
        return false;
    }
}
