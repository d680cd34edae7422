namespace Pellory.Engine;

/// <summary>The one pointer: what it hovers over and what it holds. Each step returns whether it was an action for the game.</summary>
sealed class Pointer(Stage stage)
{
    Vector2? position;
    Grip? grip;
    Control? hovered;
    bool hasMoved;

    public Cursor Cursor { get; private set; }

    public bool IsDown => grip is not null;

    public bool Down(Vector2 point)
    {
        MoveTo(point);
        var target = Picking.Pick(stage, point);
        grip = target?.Get<BoxCollider>() is { } collider
            ? new WorldGrip(collider, point)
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
        return TakeGrip()?.Release(point) ?? false;
    }

    public bool Lose()
    {
        MoveTo(null);
        return TakeGrip()?.Lose() ?? false;
    }

    /// <summary>Looks again when the pointer has moved or the scene under it has changed.</summary>
    public void RefreshHover()
    {
        if (!hasMoved && !stage.NeedsDrawing)
            return;
        hasMoved = false;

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
