/*
 * Paints the medallion from the back forwards: buds and palmettes round the rim, the vine garden
 * clipped to the lobed outline, then the border. The border comes last because it hides the feet
 * of the buds and the cut edge of the garden. One quarter of the outline, buds and vines is given,
 * and the quartering helpers repeat it.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The lobed medallion that carries the game's name, 900 by 560 round the origin.</summary>
static class Toranj
{
    const string Quarter = """
        M0 -244 C22 -222 72 -232 94 -202 C132 -224 190 -212 204 -172 C252 -184 300 -158 302 -114
        C342 -110 366 -80 358 -46 C372 -36 370 -16 386 0
        """;

    public static void Paint(SKCanvas canvas)
    {
        using var outline = Outlines.Quartered(Quarter);
        PaintFinials(canvas);
        canvas.Within(outline, () => PaintGarden(canvas));

        // Ever narrower lines on one path leave bands of even width.
        canvas.GildLine(outline, 32);
        // Turquoise 22 wide over gold 32 wide leaves (32 - 22) / 2 = 5 of gold on each side.
        using var band = Brushes.Stroke(Palette.DeepTurquoise, 22);
        band.StrokeJoin = SKStrokeJoin.Miter;
        canvas.DrawPath(outline, band);
        canvas.Beads(outline, 112, 3.6f, Palette.Ivory);
    }

    static void PaintFinials(SKCanvas canvas)
    {
        // Half a step of a twofold turn is 90 degrees, so the palmettes stand left and right, on
        // the border's outer edge: 386 + 32 / 2 = 402.
        canvas.Around(2, () => canvas.At(new(0, -402), () => canvas.Palmette(44, Palette.Gold, Palette.DeepLapis)), 0.5f);
        using var bud = Flora.Petal(48, 13);
        canvas.Quartered(() =>
        {
            foreach (var (x, y, angle) in (ReadOnlySpan<(float, float, float)>)[(95, -212, 8), (210, -182, 28), (312, -122, 46)])
                canvas.At(new(x, y), () => canvas.Gild(bud), angle);
        });
    }

    static void PaintGarden(SKCanvas canvas)
    {
        // This floods the current clip, so the caller must clip to the outline first.
        canvas.DrawColor(Palette.DeepLapis.Darker(0.25f).ToSkia(), SKBlendMode.SrcOver);
        var faint = new Vine(Palette.Lapis, Palette.Lapis, Palette.DeepLapis);
        canvas.Quartered(() => canvas.At(new(58, -58), () => faint.Paint(canvas, 58, 180, 165, 180), 90));

        var gilded = new Vine(Palette.Gold, Palette.Turquoise, Palette.Ivory) { Taper = 0.8f };
        canvas.Quartered(() => canvas.At(new(54, -166), () => gilded.Paint(canvas, 29, 190, 190, 165), 90));
        canvas.Around(2, () => canvas.At(new(0, -164), () => canvas.Palmette(50, Glazes.PaleGold, Palette.Night)));
    }
}
