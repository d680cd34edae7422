using SkiaSharp;

namespace Pellory.Scene;

/// <summary>A word as the strokes of a broad pen, whose slanted edge makes the thicks and thins.</summary>
/// <param name="Nib">The width and the thickness of the pen's edge.</param>
/// <param name="NibAngle">How steeply that edge rises to the right, in degrees.</param>
/// <param name="Strokes">The line that the pen follows, as SVG path data with the baseline at y = 0.</param>
sealed record Lettering(Vector2 Nib, float NibAngle, string Strokes)
{
    public static Lettering English { get; } = new(new(25, 7.5f), 32, """
        M34 -158 L30 -30 C30 -10 26 -4 10 -4 M8 -4 L54 -4
        M-8 -112 C-24 -146 14 -166 54 -164 C128 -160 124 -68 52 -66
        M128 -42 C158 -46 184 -56 182 -74 C180 -94 148 -94 134 -72 C118 -46 126 -4 156 -4 C170 -4 180 -12 190 -22
        M206 -152 L224 -164 L221 -26 C221 0 235 -2 249 -18
        M262 -152 L280 -164 L277 -26 C277 0 291 -2 305 -18
        M362 -89 C320 -89 312 -4 356 -4 C398 -4 406 -89 362 -89
        M416 -76 C424 -86 434 -94 434 -72 L432 -4 M433 -48 C444 -82 462 -98 480 -80
        M502 -78 C510 -88 518 -92 518 -72 L517 -32 C517 6 550 0 572 -42
        M574 -88 L571 10 C570 70 500 76 450 56 C410 40 380 34 352 52
        """);

    // From the right: pe, lam and vav joined, then re, then ye; last the three dots of pe.
    public static Lettering Persian { get; } = new(new(29, 10), 58, """
        M256 -62 C270 -28 262 -2 216 -2 C186 -2 156 -2 153 -40
        M146 -172 C150 -120 152 -76 153 -40 C153 -6 130 -2 100 -2 L52 -2 C10 -2 20 -68 52 -68 C80 -68 92 -22 86 12 C78 56 30 86 -18 74
        M-56 -48 C-34 -14 -34 18 -60 46 C-80 68 -112 82 -144 74
        M-136 -86 C-166 -108 -212 -68 -216 -32 C-216 -10 -150 -20 -152 8 C-156 48 -238 76 -290 60 C-330 46 -332 0 -310 -38
        M186 42 l14 11 M226 38 l14 11 M208 76 l14 11
        """);

    /// <summary>Writes the word in gold, centred on the origin.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var word = Outline();
        canvas.At(new(-word.TightBounds.MidX, -word.TightBounds.MidY), () =>
        {
            canvas.Line(word, Palette.Night, 11);
            canvas.At(new(0, 2.5f), () => canvas.Line(word, Palette.DeepGold.Darker(0.2f), 4));
            canvas.Line(word, Palette.Gold, 3);
            using var gold = Brushes.Gradient(new(0, -150), new(0, 60), Palette.Ivory, Palette.Ivory, Glazes.PaleGold, Palette.Saffron);
            canvas.DrawPath(word, gold);
        });
    }

    /// <summary>Strokes the line with a round pen in a space that is squeezed so that the nib is round in it.</summary>
    SKPath Outline()
    {
        var toPage = SKMatrix.CreateRotationDegrees(-NibAngle).PreConcat(SKMatrix.CreateScale(1, Nib.Y / Nib.X));
        using var line = SKPath.ParseSvgPathData(Strokes);
        line.Transform(toPage.Invert());
        using var pen = Brushes.Stroke(Color.Black, Nib.X);
        var outline = pen.GetFillPath(line, 8);
        outline.Transform(toPage);
        return outline;
    }
}
