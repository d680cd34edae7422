namespace Pellory.Scene;

/// <summary>The music: sixteen slow bars of six-eight in Mahur, a santur over the open strings of a setar.</summary>
static class SanturLoop
{
    public const float Seconds = Bars * BeatsInBar * Beat;

    const int Bars = 16;
    const int BeatsInBar = 6;
    const float Beat = 0.44f;
    const float NoteSeconds = 2.6f;

    /// <summary>The music source plays at a tenth of full volume, so the loop itself is as loud as it can be.</summary>
    const float Peak = 0.95f;

    /// <summary>Four phrases, a line each: it opens on the tonic, climbs to the fifth, touches the octave and comes home.</summary>
    static readonly (int Step, float Beats)[] Tune =
    [
        (-3, 2), (0, 1), (0, 3), (1, 1), (2, 1), (1, 1), (0, 2), (-1, 1), (-2, 2), (-1, 0.5f), (-2, 0.5f), (-3, 2), (-1, 1), (0, 6),
        (0, 2), (1, 1), (2, 3), (3, 1), (2, 1), (1, 1), (2, 2), (3, 1), (4, 3), (3, 1), (2, 0.5f), (3, 0.5f), (2, 1), (1, 6),
        (4, 2), (4, 1), (5, 2), (4, 1), (7, 3), (6, 1), (5, 1), (4, 1), (5, 1), (4, 1), (3, 1), (4, 0.5f), (3, 0.5f), (2, 2), (2, 6),
        (3, 2), (2, 1), (1, 3), (2, 2), (1, 1), (0, 2), (-2, 1), (-3, 2), (-1, 1), (1, 1), (0, 1), (-1, 1), (0, 6),
    ];

    /// <summary>The setar's lowest note in each bar.</summary>
    static readonly int[] Roots = [-14, -14, -10, -14, -14, -13, -14, -10, -14, -9, -11, -14, -13, -9, -10, -14];

    public static void Render(float[] samples)
    {
        var loop = new Track(samples);
        var hand = new Random(7);
        PlayTune(loop, hand);
        PlayAccompaniment(loop, hand);
        loop.Normalise(Peak);
    }

    static void PlayTune(Track loop, Random hand)
    {
        var strings = Tune.Select(note => note.Step).Distinct().ToDictionary(step => step, Santur);
        var at = 0f;
        foreach (var (step, beats) in Tune)
        {
            Strike(loop, hand, at, strings[step], beats >= 2 ? 1 : 0.75f);

            // A santur cannot hold a note; a long one is kept alive by a soft roll of the mallets.
            var strokes = beats >= 6 ? 11 : beats >= 3 ? 5 : 0;
            for (var stroke = 0; stroke < strokes; stroke++)
            {
                var level = 0.2f * MathF.Sin(MathF.PI * (stroke + 1) / (strokes + 1));
                Strike(loop, hand, at + 1 + stroke / 4f, strings[step], level);
            }

            at += beats;
        }
    }

    static void PlayAccompaniment(Track loop, Random hand)
    {
        var strings = Roots.SelectMany(root => (int[])[root, root + 4, root + 7]).Distinct().ToDictionary(step => step, Setar);
        for (var bar = 0; bar < Bars; bar++)
        {
            var at = bar * BeatsInBar;
            var root = Roots[bar];
            Strike(loop, hand, at, strings[root], 0.8f);
            Strike(loop, hand, at + 2, strings[root + 4], 0.45f);
            Strike(loop, hand, at + 3, strings[root + 7], 0.55f);
            Strike(loop, hand, at + 5, strings[root + 4], 0.4f);
        }
    }

    /// <summary>No two strokes of a player fall quite on the beat or are quite as strong.</summary>
    static void Strike(Track loop, Random hand, float beat, Track note, float level) =>
        loop.AddLooped(beat * Beat + 0.01f + 0.016f * hand.NextSingle(), note, level * (0.88f + 0.12f * hand.NextSingle()));

    /// <summary>The strings of one course are never quite in tune with each other, which is the instrument's shimmer.</summary>
    static Track Santur(int step) => Note(note =>
    {
        note.Pluck(0, Mahur.Pitch(step) * 0.9992f, 0.6f, 0.9f, brightness: 0.8f);
        note.Pluck(0.003f, Mahur.Pitch(step) * 1.0012f, 0.35f, 0.8f, brightness: 0.7f);
    });

    static Track Setar(int step) => Note(note => note.Pluck(0, Mahur.Pitch(step), 0.8f, 1.1f, brightness: 0.65f));

    /// <summary>Each pitch is made once, room and all; the loop is then only a sum of copies.</summary>
    static Track Note(Action<Track> play)
    {
        var note = new Track(new float[(int)(NoteSeconds * AudioClip.SampleRate)]);
        play(note);
        note.Reverberate(0.4f, 0.3f);
        note.FadeOut();
        return note;
    }
}
