namespace Pellory.Engine;

/// <summary>
/// Queues the host's input and delivers it frame by frame. The rules count on a pass between any two actions, so at most one
/// tap, press, drag start, drop or back key goes out in a frame and the rest wait their turn. Points are canvas coordinates.
/// </summary>
public sealed class InputRouter(Stage stage)
{
    readonly Queue<InputEvent> queue = [];
    readonly Pointer pointer = new(stage);
    readonly HashSet<SceneObject> covers = [];

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The field that takes typed text.</summary>
    public TextField? Focused { get; private set; }

    public Cursor Cursor => pointer.Cursor;

    /// <summary>Whether input is still waiting for its frame.</summary>
    public bool HasBacklog => queue.Count > 0;

    /// <param name="clicks">How many presses in a row the desktop counts this one as, within its double-click time.</param>
    public void PointerDown(Vector2 point, int clicks = 1) => queue.Enqueue(new(InputKind.Down, point, Clicks: clicks));

    public void PointerMove(Vector2 point) => queue.Enqueue(new(InputKind.Move, point));

    public void PointerUp(Vector2 point) => queue.Enqueue(new(InputKind.Up, point));

    /// <summary>The pointer is gone without a release: it left the window, or the window lost the focus.</summary>
    public void PointerLost() => queue.Enqueue(new(InputKind.Lost));

    /// <param name="notches">Positive away from the player, which scrolls up.</param>
    public void Wheel(Vector2 point, float notches) => queue.Enqueue(new(InputKind.Wheel, point, notches));

    public void KeyDown(Key key) => queue.Enqueue(new(InputKind.Key, Key: key));

    public void Type(string text) => queue.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>The object that a press at this point would reach.</summary>
    public SceneObject? Pick(Vector2 point) => Picking.Pick(stage, point);

    public void Focus(TextField? field)
    {
        var previous = Focused;
        Focused = field;
        previous?.RefreshCaret();
        field?.RefreshCaret();
    }

    /// <summary>
    /// Shows an object that takes the whole window: what the pointer holds is let go, typing ends, and the back key
    /// reaches nobody for as long as the cover is shown.
    /// </summary>
    public void Cover(SceneObject cover)
    {
        cover.Active = true;
        covers.RemoveWhere(static other => other.IsDestroyed);
        covers.Add(cover);
        Focus(null);
        PointerLost();
    }

    internal void Deliver()
    {
        BackPressed = false;
        if (Focused is { Answers: false })
            Focus(null);

        while (queue.TryPeek(out var next))
        {
            // A second press without a release means that the release was lost; the old grip ends first.
            if (next.Kind == InputKind.Down && pointer.IsDown ? pointer.Lose() : Deliver(queue.Dequeue()))
                break;
        }

        pointer.RefreshHover();
    }

    /// <summary>Returns whether the event was this frame's action.</summary>
    bool Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Down:
                Focus(Pick(input.Point) is TextField { Answers: true } field ? field : null);
                return pointer.Down(input.Point, input.Clicks);
            case InputKind.Move:
                return pointer.Move(input.Point);
            case InputKind.Up:
                return pointer.Up(input.Point);
            case InputKind.Lost:
                return pointer.Lose();
            case InputKind.Wheel:
                ScrollView.Around(Pick(input.Point))?.ScrollByWheel(input.Notches);
                return false;
            case InputKind.Text:
                Focused?.Insert(input.Text);
                return false;
            case InputKind.Key when input.Key == Key.Back:
                return BackPressed = !covers.Any(static cover => cover.IsShown);
            default:
                Focused?.Press(input.Key);
                return input.Key == Key.Enter;
        }
    }

    enum InputKind
    {
        Down,
        Move,
        Up,
        Lost,
        Wheel,
        Key,
        Text,
    }

    readonly record struct InputEvent(
        InputKind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "", int Clicks = 1);
}
