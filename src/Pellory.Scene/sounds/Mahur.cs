namespace Pellory.Scene;

/// <summary>The mode that everything pitched is in, so that effects, melody and music always agree: Mahur on C.</summary>
static class Mahur
{
    const float Tonic = 523.25f;

    static readonly int[] Semitones = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>The pitch so many scale steps above the C of the treble stave, or below it when negative.</summary>
    public static float Pitch(int step)
    {
        var octave = (int)MathF.Floor(step / 7f);
        return Tonic * MathF.Pow(2, octave + Semitones[step - 7 * octave] / 12f);
    }
}
