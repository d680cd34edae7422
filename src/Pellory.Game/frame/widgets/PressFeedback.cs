/*
 * Start records the owner's resting scale, and each punch ends by restoring it. Both subclasses
 * run the base Start, then subscribe Pressed to their control's event.
 */
namespace Pellory.Game;

/// <summary>The small dip and the click with which a control answers a press.</summary>
public abstract class PressFeedback : Behaviour
{
    Vector2 defaultScaleVector3;

    public Vector2 PressedVector3 { get; init; } = new(-0.05f, -0.05f);

    /// <summary>
    /// A zero scale counts as one; otherwise the first punch would end by shrinking the control to
    /// nothing.
    /// </summary>
    protected override void Start() => defaultScaleVector3 = Owner.Scale == Vector2.Zero ? Vector2.One : Owner.Scale;

    protected void Punch()
    {
        // Setting the saved scale outright keeps leftovers of overlapping punches from adding up.
        Owner.PunchScale(PressedVector3, 0.2f, vibrato: 2, elasticity: 1).Then(() => Owner.Scale = defaultScaleVector3);
        AudioService.instance.PlaySound(AudioService.instance.PanelClicked);
    }
}

public sealed class MyCustomButton : PressFeedback
{
    public void Pressed() => Punch();

    protected override void Start()
    {
        base.Start();
        ((Button)Owner).Clicked += Pressed;
    }
}

public sealed class MyCustomToggle : PressFeedback
{
    public void Pressed(bool isOn) => Punch();

    protected override void Start()
    {
        base.Start();
        ((Toggle)Owner).Switched += Pressed;
    }
}
