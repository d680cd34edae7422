namespace Pellory.Engine;

/// <summary>What a routine yields: how long until its next step.</summary>
public readonly record struct Wait(float Duration)
{
    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A running sequence of steps with waits between them. It ends with its owner.</summary>
public sealed class Routine
{
    readonly SceneObject owner;
    readonly IEnumerator<Wait> steps;
    bool ended;
    double dueTime;
    long waitingSinceFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps) => (this.owner, this.steps) = (owner, steps.GetEnumerator());

    public bool IsRunning => !ended && !owner.IsDestroyed;

    public void Stop() => ended = true;

    internal bool IsDue(FrameClock clock) => IsRunning && clock.Frame > waitingSinceFrame && clock.Time + FrameClock.Tolerance >= dueTime;

    internal void Step(FrameClock clock)
    {
        // A step that throws leaves the enumerator finished, so the routine ends at its next turn.
        if (steps.MoveNext())
            (dueTime, waitingSinceFrame) = (clock.Time + steps.Current.Duration, clock.Frame);
        else
            ended = true;
    }
}
