namespace Pellory.Engine;

/// <summary>Whether an object's children are mirrored while the stage reads from the right.</summary>
public enum Flow
{
    Inherit,

    /// <summary>Laid out for a reader from the left, and mirrored for a reader from the right.</summary>
    Reading,

    /// <summary>The same in both directions.</summary>
    Fixed,
}

public partial class SceneObject
{
    /// <summary>The centre, relative to the parent's centre.</summary>
    public Vector2 Position { get; set => Rearrange(ref field, value); }

    /// <summary>The box, in design pixels, in which the object draws, clips or answers the pointer.</summary>
    public Vector2 Size { get; set => Rearrange(ref field, value); }

    /// <summary>For animation. Pictures are rasterised for their <see cref="Size"/>, so a lasting scale would blur them.</summary>
    public Vector2 Scale { get; set => Rearrange(ref field, value); } = Vector2.One;

    /// <summary>Degrees. Z turns counter-clockwise; X and Y turn out of the screen, which shows as foreshortening.</summary>
    public Vector3 Rotation { get; set => Change(ref field, value); }

    /// <summary>Multiplies down the tree, so that any object is a fade group. At 0 nothing in it is drawn or picked.</summary>
    public float Opacity { get; set => Rearrange(ref field, value); } = 1;

    public Flow Flow { get; set => Rearrange(ref field, value); }

    /// <summary>Children are drawn and picked only within <see cref="Size"/>.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>The object's box is the whole window, also beyond the canvas.</summary>
    public bool CoversWindow { get; init; }

    /// <summary>Nothing behind the object's box answers the pointer.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While false, this control and all controls below it ignore the pointer, though they still block it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (ChangePicking(ref field, value))
                OnInteractableChanged();
        }
    } = true;

    /// <summary>While false, nothing in the object answers or even blocks the pointer, as in a panel that is on its way out.</summary>
    public bool Pickable
    {
        get;
        set => ChangePicking(ref field, value);
    } = true;

    /// <summary>Sets a switch of what the pointer finds, and has the stage look again where the object shows.</summary>
    /// <returns>Whether the switch changed.</returns>
    bool ChangePicking(ref bool field, bool value)
    {
        if (field == value)
            return false;
        field = value;
        if (IsShown)
            stage!.Rearrange();
        return true;
    }

    /// <summary>The centre in design pixels from the canvas's top left, whichever root the object hangs from.</summary>
    public Vector2 CanvasPosition
    {
        get => Placement.Centre;
        set => Position = Parent!.Placement.ToLocal(value) ?? Position;
    }

    /// <summary>The centre in world units, whichever root the object hangs from.</summary>
    public Vector2 WorldPosition
    {
        get => Stage.Camera.CanvasToWorld(CanvasPosition);
        set => CanvasPosition = Stage.Camera.WorldToCanvas(value);
    }

    internal Placement Placement => Parent?.Placement.Of(this) ?? Placement.OfRoot(this);

    /// <summary>Hangs the object from another parent without moving it on the screen.</summary>
    public void Reparent(SceneObject parent)
    {
        var position = CanvasPosition;
        parent.Add(this);
        CanvasPosition = position;
    }

    private protected virtual void OnInteractableChanged()
    {
    }

    /// <summary>Sets a property that places the object, and so perhaps what the pointer is over.</summary>
    void Rearrange<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        Change(ref property, value);

        // The table's cards answer by their colliders, never as controls, and a lone picture that answers nothing is only seen.
        if (IsShown && (BlocksPointer || Children.Count > 0) && !IsInWorld)
            stage!.Rearrange();
    }
}
