using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The lobed medallion that carries the game's name, 900 by 560 round the origin.</summary>
static class Toranj
{
    const string Quarter = """
        M0 -252 C20 -222 72 -234 94 -202 C132 -226 190 -214 204 -172 C252 -186 302 -160 304 -114
        C346 -112 372 -82 364 -48 C384 -38 382 -14 402 0
        """;

    public static void Paint(SKCanvas canvas)
    {
        using var outline = Outlines.Quartered(Quarter);
        canvas.Around(2, () => canvas.At(new(0, -402), () => canvas.Palmette(44, Palette.Gold, Palette.Night)), 0.5f);
        canvas.Shadow(outline, 8);
        canvas.Within(outline, () =>
        {
            canvas.Wash(Palette.Lapis.Darker(0.15f), Palette.Night, 400);
            PaintGarden(canvas);

            // Ever narrower lines along the edge, half of each clipped away, leave bands of even width.
            canvas.GildLine(outline, 52);
            canvas.Line(outline, Glazes.Teal, 45);
        });
        canvas.GildLine(outline, 8);
    }

    static void PaintGarden(SKCanvas canvas)
    {
        canvas.Around(2, () => canvas.At(new(0, -150), () => canvas.Palmette(56, Palette.Gold, Palette.Night)));
        canvas.Quartered(() =>
        {
            canvas.At(new(72, -150), () => canvas.Scroll(28, Palette.Gold, Palette.Turquoise, Palette.Ivory), 20);
            canvas.At(new(146, -146), () => canvas.Scroll(26, Palette.Gold, Glazes.Rose, Palette.Ivory), 20);
        });
    }
}
