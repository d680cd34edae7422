namespace Pellory.Engine;

/// <summary>A window on a taller column of things, scrolled by the wheel or by dragging.</summary>
public class ScrollView : SceneObject
{
    const float WheelStep = 170, GlideSeconds = 0.45f;

    float wheelTarget, grabbedAt, speed;
    double pulledTime;
    Tween? wheelTween;

    public ScrollView(Vector2 size)
    {
        Size = size;
        ClipsChildren = BlocksPointer = true;
        Content = Add(new SceneObject());
        Offset = 0;
    }

    /// <summary>The offset or the content's height changed.</summary>
    public event Action? Scrolled;

    /// <summary>The parent of the items. Its origin is the middle of the column's top edge.</summary>
    public SceneObject Content { get; }

    public float ContentHeight
    {
        get;
        set
        {
            field = value;
            Offset = MathF.Min(Offset, MaxOffset);
        }
    }

    /// <summary>How much of the column lies above the window.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxOffset);
            Content.Position = new(0, -Size.Y / 2 - field);
            Scrolled?.Invoke();
        }
    }

    public float MaxOffset => MathF.Max(0, ContentHeight - Size.Y);

    internal bool CanScroll => MaxOffset > 0;

    public Tween ScrollTo(float offset, float seconds)
    {
        var from = Offset;
        return this.Animate(TweenChannel.Value, seconds, Ease.OutCubic, t => Offset = float.Lerp(from, offset, t));
    }

    /// <summary>The list that an object lies in.</summary>
    internal static ScrollView? Around(SceneObject? node) => node is null ? null : node as ScrollView ?? Around(node.Parent);

    internal void ScrollByWheel(float notches)
    {
        var from = wheelTween is { IsRunning: true } ? wheelTarget : Offset;
        wheelTarget = Math.Clamp(from - notches * WheelStep, 0, MaxOffset);
        wheelTween = ScrollTo(wheelTarget, 0.18f);
    }

    internal void Grab(float pointerY)
    {
        this.CancelTweens(TweenChannel.Value);
        (grabbedAt, speed, pulledTime) = (Offset + pointerY, 0, Stage.Clock.Time);
    }

    internal void Pull(float pointerY)
    {
        var before = Offset;
        Offset = grabbedAt - pointerY;

        // Several moves can arrive in one frame, so the speed is a sum that fades with time.
        speed = SpeedNow() + (Offset - before) / FrameClock.FrameSeconds / 3;
        pulledTime = Stage.Clock.Time;
    }

    internal void LetGo() => ScrollTo(Math.Clamp(Offset + SpeedNow() * GlideSeconds / 3, 0, MaxOffset), GlideSeconds);

    float SpeedNow() => speed * MathF.Pow(2 / 3f, (float)(Stage.Clock.Time - pulledTime) / FrameClock.FrameSeconds);
}
