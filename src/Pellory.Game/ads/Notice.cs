namespace Pellory.Game;

/// <summary>Shows its owner for three seconds from the start of its short fade-in, and then fades it out.</summary>
public class Notice : Behaviour
{
    const float FadeSeconds = 0.3f, StaySeconds = 3;

    Routine? showing;

    /// <summary>From the start of its fade in to the end of its fade out.</summary>
    public bool IsShowing => Owner.Active;

    public void Show()
    {
        showing?.Stop();
        showing = StartRoutine(FadeInAndOut());
    }

    protected override void Awake() => (Owner.Active, Owner.Opacity) = (false, 0);

    IEnumerable<Wait> FadeInAndOut()
    {
        Owner.Active = true;
        Owner.FadeTo(1, FadeSeconds);

        // Counted from the start of the fade-in, which is part of the notice's time on screen.
        yield return Wait.Seconds(StaySeconds);
        Owner.FadeTo(0, FadeSeconds).Then(() => Owner.Active = false);
    }
}
