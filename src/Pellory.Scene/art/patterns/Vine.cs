using SkiaSharp;

namespace Pellory.Scene;

/// <summary>An arabesque: a leafy stem that winds in to a blossom, and sends off a shoot that winds the other way.</summary>
sealed record Vine(Color Stem, Color Blossom, Color Eye)
{
    const int Steps = 48;
    const float Sweep = 480;

    /// <summary>The size of each coil against the one before.</summary>
    public float Taper { get; init; } = 0.85f;

    /// <summary>Draws the first coil clockwise round the origin, from straight below it.</summary>
    /// <param name="shoots">For each further coil, after how many degrees it leaves the one before: 180 leads straight on.</param>
    public void Paint(SKCanvas canvas, float radius, params ReadOnlySpan<float> shoots)
    {
        canvas.Save();
        PaintCoil(canvas, radius);
        foreach (var turn in shoots)
        {
            canvas.RotateDegrees(turn);
            canvas.Translate(0, radius * (Narrowing(turn) + Taper));
            canvas.Scale(1, -1);
            PaintCoil(canvas, radius *= Taper);
        }

        canvas.Restore();
    }

    void PaintCoil(SKCanvas canvas, float radius)
    {
        SKPoint After(float turn) => Polar.Point(radius * Narrowing(turn), 90 + turn);

        using var builder = new SKPathBuilder();
        builder.MoveTo(After(0));
        for (var step = 1; step <= Steps; step++)
            builder.LineTo(After(Sweep * step / Steps));

        using var spiral = builder.Detach();
        canvas.Line(spiral, Stem, 0.7f + radius * 0.04f);

        using var leaf = Flora.Petal(radius * 0.5f, radius * 0.22f);
        foreach (var turn in (ReadOnlySpan<float>)[25, 95, 235, 300])
            canvas.At(After(turn), () => canvas.Fill(leaf, Stem), turn + (turn < 180 ? 305 : 245));

        canvas.Blossom(6, radius * 0.46f, Blossom, Eye);
    }

    static float Narrowing(float turn) => 1 - 0.64f * MathF.Pow(turn / Sweep, 1.8f);
}
