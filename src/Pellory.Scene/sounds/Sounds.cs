namespace Pellory.Scene;

/// <summary>Every sound of the game. The peaks are low because five effects, six notes and the music can sound together.</summary>
static class Sounds
{
    /// <summary>Two dull knocks, the second lower: a shake of the head.</summary>
    public static readonly AudioClip WrongClick = Track.Clip(nameof(WrongClick), 0.26f, 0.22f, track =>
    {
        track.Knock(0, 247, 1, 0.028f);
        track.Knock(0.1f, 196, 0.9f, 0.036f);
    });

    /// <summary>A card laid on cloth.</summary>
    public static readonly AudioClip CardPlaceClick = Track.Clip(nameof(CardPlaceClick), 0.13f, 0.22f, track =>
    {
        track.Rustle(0, 0.05f, 1500, 2300, 0.45f, crest: 0.8f);
        track.Rustle(0.036f, 0.06f, 1700, 650, 2.2f, crest: 0.04f);
        track.Knock(0.036f, 185, 0.4f, 0.014f);
    });

    /// <summary>A riffle, then the pack squared with two taps.</summary>
    public static readonly AudioClip DeckStart = Track.Clip(nameof(DeckStart), 0.85f, 0.2f, track =>
    {
        const int cards = 24;
        for (var card = 0; card < cards; card++)
        {
            var progress = (float)card / cards;
            var pitch = 1500 + 1300 * progress + 350 * (card % 2);
            track.Rustle(0.55f * MathF.Pow(progress, 0.85f), 0.028f, pitch, pitch * 0.7f, 0.5f + MathF.Sin(MathF.PI * progress), 0.08f);
        }

        foreach (var at in (ReadOnlySpan<float>)[0.61f, 0.7f])
        {
            track.Rustle(at, 0.04f, 1300, 700, 1.4f, crest: 0.05f);
            track.Knock(at, 210, 0.35f, 0.013f);
        }
    });

    /// <summary>A card turned over: a rising flick that ends in a snap.</summary>
    public static readonly AudioClip HiddenRemoved = Track.Clip(nameof(HiddenRemoved), 0.15f, 0.14f, track =>
    {
        track.Rustle(0, 0.1f, 900, 3400, 0.8f, crest: 0.7f);
        track.Rustle(0.078f, 0.03f, 3200, 2000, 1.3f, crest: 0.06f);
        track.Knock(0.078f, 620, 0.18f, 0.007f);
    });

    /// <summary>Two bells, rising like a question.</summary>
    public static readonly AudioClip Hint = Track.Clip(nameof(Hint), 0.8f, 0.15f, track =>
    {
        track.Chime(0, Mahur.Pitch(4), 0.8f, 0.12f);
        track.Chime(0.11f, Mahur.Pitch(8), 1, 0.17f);
        track.Reverberate(0.4f, 0.15f);
    });

    /// <summary>A card slid off the stock. A draw of three plays it three times at once, so it is the softest.</summary>
    public static readonly AudioClip CardTo8 = Track.Clip(nameof(CardTo8), 0.14f, 0.1f, track =>
    {
        track.Rustle(0, 0.13f, 2900, 1300, 1, crest: 0.25f);
        track.Knock(0.085f, 260, 0.12f, 0.01f);
    });

    /// <summary>A note drawn back down.</summary>
    public static readonly AudioClip Undo = Track.Clip(nameof(Undo), 0.22f, 0.14f, track =>
    {
        track.Glide(0, 0.2f, Mahur.Pitch(4), Mahur.Pitch(-5), 0.6f);
        track.Rustle(0, 0.16f, 2200, 700, 0.45f, crest: 0.5f);
    });

    /// <summary>A fingertip on a card.</summary>
    public static readonly AudioClip CardClicked = Track.Clip(nameof(CardClicked), 0.05f, 0.11f, track =>
    {
        track.Rustle(0, 0.02f, 2200, 1500, 1, crest: 0.1f);
        track.Knock(0, 440, 0.4f, 0.006f);
    });

    /// <summary>A glazed tile, tapped.</summary>
    public static readonly AudioClip PanelClicked = Track.Clip(nameof(PanelClicked), 0.1f, 0.16f, track =>
    {
        track.Knock(0, Mahur.Pitch(4), 1, 0.014f);
        track.Ring(0, Mahur.Pitch(-3), 0.5f, 0.018f);
    });

    /// <summary>A run up the strings that lands on a full chord.</summary>
    public static readonly AudioClip Win = Track.Clip(nameof(Win), 2.8f, 0.3f, track =>
    {
        var at = 0f;
        foreach (var step in (ReadOnlySpan<int>)[-7, -3, 0, 1, 2, 4, 5, 6])
        {
            track.Pluck(at, Mahur.Pitch(step), 0.6f + 0.5f * at, 0.28f, brightness: 0.7f);
            at += 0.08f;
        }

        foreach (var step in (ReadOnlySpan<int>)[-14, -7, -3, 2, 4, 7])
        {
            at += 0.022f;
            track.Pluck(at, Mahur.Pitch(step), 0.8f, 0.7f, brightness: 0.7f);
        }

        track.Chime(at + 0.2f, Mahur.Pitch(11), 0.12f, 0.3f);
        track.Chime(at + 0.36f, Mahur.Pitch(14), 0.1f, 0.4f);
        track.Reverberate(0.5f, 0.25f);
    });

    /// <summary>A page turned.</summary>
    public static readonly AudioClip Swip = Track.Clip(nameof(Swip), 0.28f, 0.13f, track =>
        track.Rustle(0, 0.28f, 450, 2000, 1, crest: 0.5f));

    /// <summary>A bell for each of five stars.</summary>
    public static readonly AudioClip Rate = Track.Clip(nameof(Rate), 1.2f, 0.17f, track =>
    {
        ReadOnlySpan<int> steps = [4, 7, 9, 11, 14];
        for (var star = 0; star < steps.Length; star++)
            track.Chime(0.075f * star, Mahur.Pitch(steps[star]), 1 - 0.1f * star, 0.1f + 0.03f * star);

        track.Reverberate(0.5f, 0.2f);
    });

    /// <summary>The notes of the foundation melody, rising: the fifth below the tonic, then the first five steps of the mode.</summary>
    public static readonly IReadOnlyList<AudioClip> HarpSounds = [Harp(-3), Harp(0), Harp(1), Harp(2), Harp(3), Harp(4)];

    public static readonly AudioClip Music = new(nameof(Music), SanturLoop.Seconds, SanturLoop.Render);

    static AudioClip Harp(int step) => Track.Clip(FormattableString.Invariant($"Harp {step}"), 1.3f, 0.18f, track =>
    {
        track.Pluck(0, Mahur.Pitch(step), 1, 0.3f, brightness: 0.55f);
        track.Reverberate(0.25f, 0.18f);
    });
}
