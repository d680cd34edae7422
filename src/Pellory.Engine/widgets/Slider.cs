namespace Pellory.Engine;

/// <summary>Shows progress by uncovering a fill over a track of the same size, in the direction of reading.</summary>
public sealed class Slider : SceneObject
{
    readonly SceneObject window;
    readonly Image fill;

    public Slider(Sprite track, Sprite fill)
    {
        Size = track.Size;
        Add(new Image(track));
        window = Add(new SceneObject { ClipsChildren = true });
        this.fill = window.Add(new Image(fill));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            window.Size = Size with { X = Size.X * field };
            window.Position = (window.Size - Size) / 2;
            fill.Position = -window.Position;
        }
    }

    public Tween ValueTo(float value, float seconds, Ease ease = default)
    {
        var from = Value;
        return this.Animate(TweenChannel.Value, seconds, ease, t => Value = float.Lerp(from, value, t));
    }
}
