/*
 * Registers itself on a new entity as listener for the hint-allowed flag and for hints. The flag's
 * coming and going switches the button. A hint, such as the one the idle timer creates, starts a
 * routine that animates the lamp's size, tint and tilt over several frames.
 */
namespace Pellory.Game;

/// <summary>Locks the hint button while a hint shows, and wiggles its lamp at an idle player.</summary>
public sealed class HintView(Contexts contexts) : Behaviour, IHintAllowedListener, IHintAllowedRemovedListener, IHintHintListener
{
    static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    static readonly Color Magenta = new(1, 0, 1);

    public required Button HintButton { get; init; }

    public required Image LampImage { get; init; }

    public void OnHintAllowed(GameEntity entity) => HintButton.Interactable = true;

    public void OnHintAllowedRemoved(GameEntity entity) => HintButton.Interactable = false;

    public void OnHintHint(GameEntity entity) => StartRoutine(Wiggle());

    protected override void Start()
    {
        var listener = contexts.game.CreateEntity();
        listener.AddHintAllowedListener(this);
        listener.AddHintAllowedRemovedListener(this);
        listener.AddHintHintListener(this);
    }

    /// <summary>
    /// The tilts set the pace, because only they are waited for: -10 degrees at 0.3 s, 10 at 0.9 s,
    /// -10 at 1.5 s and upright at 1.8 s. The last tint and scale then bring the lamp back to white
    /// and normal size by 2.1 s.
    /// </summary>
    IEnumerable<Wait> Wiggle()
    {
        LampImage.ScaleTo(new(1.1f), 1);
        LampImage.TintTo(Yellow, 0.3f);
        yield return Tilt(-10, 0.3f);
        yield return Tilt(10, 0.6f);
        LampImage.TintTo(Magenta, 0.6f);
        yield return Tilt(-10, 0.6f);
        LampImage.TintTo(Yellow, 0.6f);
        yield return Tilt(0, 0.3f);
        LampImage.TintTo(Color.White, 0.3f);
        LampImage.ScaleTo(Vector2.One, 0.3f);
    }

    Wait Tilt(float degrees, float seconds)
    {
        LampImage.RotateTo(new(0, 0, degrees), seconds);
        return Wait.Seconds(seconds);
    }
}
