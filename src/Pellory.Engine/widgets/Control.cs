namespace Pellory.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that can be clicked. It has no look of its own: its children are that, following <see cref="State"/>.</summary>
public abstract class Control : SceneObject
{
    protected Control() => BlocksPointer = true;

    public event Action<ControlState>? StateChanged;

    public ControlState State { get; private set; }

    /// <summary>
    /// A screen that a click opens. While the pointer is on the control, that screen's pictures are painted ahead of the
    /// click, so that it opens at once.
    /// </summary>
    public SceneObject? Opens { get; set; }

    /// <summary>Whether a click would count: it is shown, and neither it nor an ancestor has been made non-interactable.</summary>
    public bool Answers
    {
        get
        {
            for (SceneObject? node = this; node is not null; node = node.Parent)
            {
                if (!node.Interactable)
                    return false;
            }

            return IsShown;
        }
    }

    internal virtual Cursor Cursor => Cursor.Hand;

    internal bool IsHovered
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    internal bool IsPressed
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    /// <summary>Does what a click does.</summary>
    public abstract void Click();

    private protected override void OnInteractableChanged() => RefreshState();

    void RefreshState()
    {
        var state = !Interactable ? ControlState.Disabled
            : IsPressed ? ControlState.Pressed
            : IsHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (state == State)
            return;
        State = state;
        StateChanged?.Invoke(state);
    }
}
