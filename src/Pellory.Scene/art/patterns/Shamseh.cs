/*
 * Draws in a space of radius 100, which Paint scales to the wanted size. Rays, ring and rosette go
 * from back to front, each covering the inner edge of the one before. Points sets the count in
 * every layer, which keeps them aligned.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The "little sun" that opens an illuminated book: rays, a lobed ring of lotuses, and a rosette.</summary>
sealed record Shamseh(int Points, Color Ring, Color Ground, Color Petals)
{
    /// <summary>Draws it round the origin; the rays end at the radius.</summary>
    public void Paint(SKCanvas canvas, float radius) => canvas.At(default, () =>
    {
        PaintRays(canvas);
        PaintRing(canvas);
        PaintRosette(canvas);
    }, scale: radius / 100);

    void PaintRays(SKCanvas canvas)
    {
        using var ray = Flora.Petal(26, 4.5f);
        // Half a step of phase puts the rays in the notches between lobes, which cut in to 89 - 16
        // = 73.
        canvas.Around(Points, () => canvas.At(new(0, -74), () => canvas.Gild(ray)), 0.5f);
        canvas.Around(Points, () => canvas.Dot(new(0, -94), 2, Palette.Gold));
    }

    void PaintRing(SKCanvas canvas)
    {
        using var lobes = Outlines.Lobed(Points, 89, 16);
        canvas.Shadow(lobes, 2.5f);
        canvas.Fill(lobes, Ring);
        canvas.GildLine(lobes, 2.8f);
        canvas.Around(Points, () => canvas.At(new(0, -63), () => canvas.Palmette(17, Glazes.PaleGold, Ring)));
        canvas.Around(Points, () => canvas.Dot(new(0, -66), 1.7f, Palette.Ivory), 0.5f);
    }

    void PaintRosette(SKCanvas canvas)
    {
        using var disc = Outlines.Circle(57);
        canvas.Fill(disc, Ground);
        var fields = Rosettes.Of(Points, 56, 32);
        Mosaic.Glaze(canvas, fields, [Palette.Saffron, Petals]);
        Mosaic.Interlace(canvas, fields, 1.8f, Glazes.PaleGold, Ground.Darker(0.3f));
        Mosaic.Leaves(canvas, fields, Glazes.PaleGold);
        // Drawn after the straps, this line spans 55.3 to 58.7 and so covers the petal tips at 56.
        canvas.GildLine(disc, 3.4f);
        Mosaic.Blossoms(canvas, fields, Ground, Palette.Saffron);
    }
}
