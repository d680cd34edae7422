namespace Pellory.Engine;

/// <summary>The properties that can be animated. An object has at most one running tween on each.</summary>
public enum TweenChannel
{
    Position,
    Scale,
    Rotation,
    Opacity,
    Color,

    /// <summary>The one number of a slider or a scrolling list.</summary>
    Value,
}

/// <summary>One running animation. It ends with its target; a cancelled or displaced one does not complete.</summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    Action? completed;
    float elapsed;
    bool loops, ended, isComplete;

    internal Tween(SceneObject target, TweenChannel channel, float duration, Action<float> apply) =>
        (Target, Channel, this.duration, this.apply) = (target, channel, duration, apply);

    public bool IsRunning => !ended && !Target.IsDestroyed;

    internal SceneObject Target { get; }

    internal TweenChannel Channel { get; }

    /// <summary>Runs the action when the tween completes; at once if it already has, as one of no duration has.</summary>
    public Tween Then(Action action)
    {
        if (isComplete)
            action();
        else
            completed += action;
        return this;
    }

    /// <summary>Repeats from the start without end.</summary>
    public Tween Loop()
    {
        loops = true;
        return this;
    }

    public void Cancel() => ended = true;

    internal void Advance(float seconds)
    {
        elapsed = loops ? (elapsed + seconds) % duration : elapsed + seconds;
        if (loops || elapsed + FrameClock.Tolerance < duration)
        {
            apply(elapsed / duration);
            return;
        }

        ended = isComplete = true;
        apply(1);
        completed?.Invoke();
    }
}
