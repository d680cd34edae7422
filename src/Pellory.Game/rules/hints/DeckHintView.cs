/*
 * Registers as a listener at the start, then answers each deck hint with a sound and a blink.
 */
namespace Pellory.Game;

/// <summary>Blinks the empty place of the stock when that is the hint.</summary>
public sealed class DeckHintView(Contexts contexts) : Behaviour, IDeckHintListener
{
    const float FadeSeconds = 1;

    public required SceneObject DeckHintImage { get; init; }

    public void OnDeckHint(GameEntity entity)
    {
        AudioService.instance.PlaySound(AudioService.instance.Hint);
        // One second in and one out: hints are allowed again only after both fades.
        DeckHintImage.FadeTo(1, FadeSeconds)
            .Then(() => DeckHintImage.FadeTo(0, FadeSeconds).Then(() => contexts.game.isHintAllowed = true));
    }

    protected override void Start() => contexts.game.CreateEntity().AddDeckHintListener(this);
}
