/*
 * Draws the particle pictures, each on a 44-unit square centred on the origin. Star, Lozenge,
 * Drop, Leaf and Petal only supply an outline to Cut, which edges and glazes it in shades of one
 * colour, while Blossom and Spark paint themselves.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The small sprites that particles show. A darker edge keeps them visible over ivory cards.</summary>
static class Confetti
{
    const float Size = 44;

    public static Picture Star(int points, Color color) => Cut(color, () => Stars.Path(points, default, 19, points > 5 ? 12 : 9));

    public static Picture Lozenge(Color color) => Cut(color, () => Stars.Path(2, default, 17, 10));

    public static Picture Drop(Color color) => Cut(color, "M0 -16 C4 -7 10 -2 10 5 A10 10 0 0 1 -10 5 C-10 -2 -4 -7 0 -16Z");

    public static Picture Leaf(Color color) => Cut(color, "M-2 20 C-16 6 -10 -12 5 -20 C4 -8 18 6 -2 20Z");

    public static Picture Petal(Color color) => Cut(color, "M-3 18 C-8 8 -17 -2 -11 -12 C-5 -21 12 -19 13 -7 C14 4 2 8 -3 18Z");

    public static Picture Blossom(Color color) => Centred.Picture(Size, Size, canvas =>
    {
        // The darker blossom goes first, so that the smaller one on top leaves its rim showing as
        // the edge.
        canvas.Blossom(5, 20, color.Darker(0.3f), color);
        canvas.Blossom(5, 17.5f, color, Palette.Saffron);
    });

    public static Picture Spark(Color color) => Centred.Picture(Size, Size, canvas =>
    {
        using var glow = Brushes.Soft(Palette.Saffron.WithAlpha(0.55f), 4);
        canvas.DrawCircle(default, 9, glow);
        using var spark = Outlines.Quartered("M0 -21 C2 -5 5 -2 21 0");
        canvas.Fill(spark, color);
    });

    static Picture Cut(Color color, string svgPath) => Cut(color, () => SKPath.ParseSvgPathData(svgPath));

    static Picture Cut(Color color, Func<SKPath> shape) => Centred.Picture(Size, Size, canvas =>
    {
        using var path = shape();
        using var glaze = Brushes.Gradient(new(-10, -14), new(10, 14), color.Lighter(0.4f), color, color.Darker(0.1f));
        // The line must come before the glaze, which then covers its inner half and leaves about 1
        // of its 2 units outside the shape.
        canvas.Line(path, color.Darker(0.35f), 2);
        canvas.DrawPath(path, glaze);
    });
}
