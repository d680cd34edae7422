/*
 * Paints four card back designs with the origin at the panel's centre, where BackFrame moves it
 * before it calls them. Each method washes the whole ground first, then lays its ornament from the
 * back to the front, so the order of the calls decides what covers what. The methods share no
 * state, and the paths they make are disposed on return, after the nested drawing callbacks have
 * used them.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The designs that are composed round a centre instead of repeating. Each fills the <see cref="BackFrame.Panel"/>.</summary>
static class PreciousBacks
{
    /// <summary>
    /// The panel is 124 by 178, so its corners lie about 108.5 from the centre; 120 goes past them.
    /// </summary>
    const float Reach = 120;

    /// <summary>A tooled book cover: a medallion with pendants, its quarters in the corners, and gold stems between.</summary>
    public static void Binding(SKCanvas canvas)
    {
        canvas.Wash(Color.FromRgb(0xA81C2C), Glazes.Wine, Reach);
        // One quarter of the outline, from the top at (0, -54) to the right side at (40, 0). The
        // same path serves the centre and, scaled down, the corners.
        using var medallion =
            Outlines.Quartered("M0 -54 C4 -46 14 -46 16 -37 C25 -38 31 -30 28 -22 C37 -20 39 -10 35 -6 C36 -3 38 -1 40 0");
        var vine = new Vine(Palette.Gold, Palette.Ivory, Glazes.Wine) { Taper = 0.95f };
        using var pendant = Outlines.Lobed(4, 12, 6);
        canvas.Quartered(() =>
        {
            canvas.At(new(49, -15), () => vine.Paint(canvas, 12, 160, 215));
            // The medallion is centred on the panel's very corner, (62, -89), so only the quarter
            // that falls inside the panel shows.
            canvas.At(new(BackFrame.Panel.Right, BackFrame.Panel.Top), () => Inlay(canvas, medallion), scale: 0.74f);
        });
        canvas.Around(2, () => canvas.At(new(0, -68), () =>
        {
            canvas.Fill(pendant, Palette.DeepLapis);
            canvas.GildLine(pendant, 1.6f);
            canvas.Blossom(4, 7, Glazes.PaleGold, Palette.Pomegranate);
        }));
        // The centre comes last, so that its shadow and gilded edge lie over any vine or pendant
        // that reaches under it.
        Inlay(canvas, medallion);
    }

    /// <summary>A dome from below: rings of lemon-shaped panels that shrink towards the crown like a peacock's tail.</summary>
    public static void PeacockDome(SKCanvas canvas)
    {
        const int Panels = 16;
        const float Growth = 1.235f;
        canvas.Wash(Glazes.PaleGold, Palette.DeepGold, Reach);
        using var lemon = Outlines.Quartered("M0 -19 C4 -11 16 -9 16 0");
        for (var ring = 0; ring < 8; ring++)
        {
            // The distance from the centre and the scale both follow this radius, so all rings
            // have the same proportions. Ring 0 lies at 23 and ring 7 at about 100.8. A lemon
            // reaches 0.19 of the radius either way, so the next ring starts at 1.235 × 0.81,
            // about 1.0 of this radius: level with the middle of these lemons.
            var radius = 23 * MathF.Pow(Growth, ring);
            var (glaze, eye) = ring % 2 == 0 ? (Glazes.Teal, Palette.Ivory) : (Palette.DeepLapis, Palette.Turquoise);
            canvas.Around(Panels, () => canvas.At(new(0, -radius), () =>
            {
                canvas.Fill(lemon, glaze);
                canvas.At(new(0, 7), () => canvas.Palmette(17, eye, glaze));
            }, scale: radius / 100), ring / 2f);
        }

        using var crown = Outlines.Lobed(Panels, 20, 4);
        canvas.Fill(crown, Palette.DeepLapis);
        canvas.Blossom(Panels / 2, 14, Glazes.PaleGold, Palette.Pomegranate);
    }

    /// <summary>A star pattern wrapped round a dome, so that its stars dwindle towards the middle.</summary>
    public static void StarDome(SKCanvas canvas)
    {
        const int Stars = 10;
        const float Crown = 17;
        canvas.Wash(Palette.Lapis, Palette.Night, Reach);

        // Angle across and the logarithm of the radius down: this bends the pattern and keeps its angles.
        var band = new SKRect(0, MathF.Log(Crown), MathF.Tau, MathF.Log(Reach));
        // X runs through one full turn, and the tile size is a tenth of it, so the pattern meets
        // itself without a seam only while Stars is a whole number. Adding 0.42 before the
        // exponential multiplies each radius by about 1.52: a point at the band's top goes to 17 ×
        // 1.52, about 25.9.
        var fields = new Girih(Tiling.OctagonsAndSquares, 62, Motif.Sunburst).Cover(band, new(MathF.Tau / Stars))
            .ConvertAll(field => field.Map(point => Polar.Point(MathF.Exp(point.Y + 0.42f), float.RadiansToDegrees(point.X) - 90)));
        Mosaic.Glaze(canvas, fields, [Glazes.PaleGold, Palette.Gold, Palette.Turquoise]);
        using var lines = Mosaic.Outline(fields.FindAll(field => field.Shade == Field.MainStar));
        canvas.Line(lines, Palette.Night, 0.8f);

        // A logarithm never gets to radius zero, so the pattern can't fill the middle; the crown
        // takes that place.
        using var crown = Outlines.Circle(Crown + 3);
        canvas.Fill(crown, Palette.Night);
        canvas.GildLine(crown, 2);
        canvas.Blossom(Stars, Crown, Glazes.PaleGold, Palette.Pomegranate);
    }

    /// <summary>A gold sun on black lacquer.</summary>
    public static void Sun(SKCanvas canvas)
    {
        var sun = new Shamseh(12, Palette.Pomegranate.Darker(0.2f), Glazes.Jet, Palette.DeepLapis);
        canvas.Wash(Glazes.Umber, Glazes.Jet, Reach * 0.7f);
        var vine = new Vine(Palette.Gold, Palette.Ivory, Palette.Pomegranate);
        canvas.Quartered(() => canvas.At(new(19, -74), () => (vine with { Taper = 1.25f }).Paint(canvas, 11, 185), 100));
        canvas.Around(2, () => canvas.At(new(0, -66), () => canvas.Palmette(17, Glazes.PaleGold, Glazes.Jet)));
        sun.Paint(canvas, 61);
    }

    /// <summary>
    /// Paints one medallion about the current origin, the larger ornaments before the smaller ones
    /// that lie on them. The path is only borrowed: Binding uses it again and disposes it.
    /// </summary>
    static void Inlay(SKCanvas canvas, SKPath medallion)
    {
        canvas.Shadow(medallion, 1.5f);
        canvas.Fill(medallion, Palette.DeepLapis);
        canvas.GildLine(medallion, 2.8f);
        canvas.Quartered(() => canvas.At(new(18, -17), () => canvas.Blossom(5, 6, Palette.Turquoise, Palette.Ivory), 45));
        canvas.Around(2, () => canvas.At(new(0, -22), () => canvas.Palmette(23, Glazes.PaleGold, Palette.DeepLapis)));
        canvas.Around(2, () => canvas.At(new(0, -20), () => canvas.Palmette(13, Palette.Gold, Palette.DeepLapis)), 0.5f);
        canvas.Blossom(8, 18, Palette.Gold, Palette.DeepLapis);
        canvas.Blossom(8, 9, Palette.Pomegranate, Palette.Ivory);
    }
}
