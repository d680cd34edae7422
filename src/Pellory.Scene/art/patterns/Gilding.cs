/*
 * Gilds a path by filling or stroking it with a paint from Leaf, whose gradient runs from the top
 * left to the bottom right of the path's own bounds, so a shape shows the full play of light
 * whatever its size.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Gold leaf: a fill or a line with the light running across it.</summary>
static class Gilding
{
    static readonly Color Shade = Color.FromRgb(0xBC9040);

    public static void Gild(this SKCanvas canvas, SKPath path)
    {
        using var paint = Leaf(path.Bounds);
        canvas.DrawPath(path, paint);
    }

    public static void GildLine(this SKCanvas canvas, SKPath path, float width)
    {
        using var paint = Leaf(path.Bounds);
        // Leaf gives a paint that fills, as Gild needs, so a line has to switch it to stroking.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        canvas.DrawPath(path, paint);
    }

    static SKPaint Leaf(SKRect area) =>
        Brushes.Gradient(area.Location, new(area.Right, area.Bottom), Palette.Gold, Glazes.PaleGold, Shade, Glazes.PaleGold, Shade);
}
