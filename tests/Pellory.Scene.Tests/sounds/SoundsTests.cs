/*
 * Checks the game's sounds by their samples: loudness, silent ends, the pitch of the notes, the
 * loop of the music and the sum of clips played together. Peak gives the largest absolute sample,
 * and Strength tells how much of one pitch a clip holds.
 */
namespace Pellory.Scene.Tests;

public sealed class SoundsTests
{
    static readonly AudioClip[] Effects =
    [
        Sounds.WrongClick, Sounds.CardPlaceClick, Sounds.DeckStart, Sounds.HiddenRemoved, Sounds.Hint, Sounds.CardTo8,
        Sounds.Undo, Sounds.CardClicked, Sounds.PanelClicked, Sounds.Win, Sounds.Swip, Sounds.Rate,
    ];

    [Fact]
    public void Effects_and_notes_are_audible_and_start_and_end_in_silence() => Assert.All(Effects.Concat(Sounds.HarpSounds), clip =>
    {
        var samples = clip.Samples.Span;
        Assert.InRange(Peak(samples), 0.05f, 0.35f);
        Assert.InRange(Peak(samples[..3]), 0, 0.005f);
        Assert.InRange(Peak(samples[^20..]), 0, 0.001f);
    });

    [Fact]
    public void The_notes_are_the_fifth_below_and_the_first_five_steps_of_a_major_scale()
    {
        // Tries each semitone from -12 to 24 and keeps the strongest.
        var heard = Sounds.HarpSounds.Select(clip => Enumerable.Range(-12, 37).MaxBy(semitones => Strength(clip, semitones)));

        Assert.Equal([-5, 0, 2, 4, 5, 7], heard);
    }

    [Fact]
    public void The_music_runs_on_through_its_seam()
    {
        var music = Sounds.Music.Samples.ToArray();
        // Puts the end before the start, as a loop plays them, so the join lies between seam[199]
        // and seam[200].
        float[] seam = [.. music[^200..], .. music[..200]];
        // A second difference is large where the curve has a jump or a kink. Entry k is centred on
        // seam[k + 1], so entries 198 and 199 are the two that span the join.
        var bends = Enumerable.Range(1, seam.Length - 2).Select(i => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1])).ToArray();

        Assert.InRange(Peak(music), 0.5f, 1);
        Assert.True(Peak(music.AsSpan(0, 200)) > 0.01f, "The last notes ring on into the start.");
        Assert.InRange(bends[198..200].Max(), 0, 2 * bends[..198].Max());
    }

    [Fact]
    public void The_busiest_moment_does_not_clip()
    {
        // The finisher's last six notes in quick succession, then the win, with a hasty player's new game on top.
        var mix = new float[4 * AudioClip.SampleRate];
        // The notes start at 0 to 0.25 seconds, the last together with the other clips. A clip
        // that ran past the four seconds would throw.
        for (var note = 0; note < 6; note++)
            Add(Sounds.HarpSounds[3], 0.05f * note);

        foreach (var clip in (AudioClip[])[Sounds.Win, Sounds.PanelClicked, Sounds.DeckStart, Sounds.HiddenRemoved, Sounds.CardPlaceClick])
            Add(clip, 0.25f);

        // Adding the music's peak assumes the worst, that both peaks fall together.
        Assert.InRange(Peak(mix) + 0.1f * Peak(Sounds.Music.Samples.Span), 0, 1);

        void Add(AudioClip clip, float at)
        {
            var samples = clip.Samples.Span;
            for (var i = 0; i < samples.Length; i++)
                mix[(int)(at * AudioClip.SampleRate) + i] += samples[i];
        }
    }

    static float Peak(ReadOnlySpan<float> samples) => samples.ToArray().Max(Math.Abs);

    /// <summary>
    /// Correlates the clip with a turning wave, so the phase does not matter. Semitone 0 is 523.25
    /// Hz and -5 about 392 Hz. The clip needs at least 8192 samples.
    /// </summary>
    static double Strength(AudioClip clip, int semitonesAboveC)
    {
        var step = Math.Tau * 523.25 * Math.Pow(2, semitonesAboveC / 12.0) / AudioClip.SampleRate;
        var samples = clip.Samples.Span;
        var sum = Complex.Zero;
        for (var i = 0; i < 8192; i++)
            sum += Complex.FromPolarCoordinates(samples[i], step * i);

        return sum.Magnitude;
    }
}
