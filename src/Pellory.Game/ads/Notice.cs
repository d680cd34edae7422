namespace Pellory.Game;

/// <summary>Shows its owner for three seconds, between two short fades.</summary>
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
        yield return Wait.Seconds(FadeSeconds + StaySeconds);
        Owner.FadeTo(0, FadeSeconds).Then(() => Owner.Active = false);
    }
}
