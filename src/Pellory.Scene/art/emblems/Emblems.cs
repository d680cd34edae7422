/*
 * Holds each mark as a picture that is built once and painted round its own middle. The two titles
 * share one painter, which lays the lettering over the same medallion, so they differ only in the
 * word.
 */
using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The game's name and its marks.</summary>
public static class Emblems
{
    public static Picture TitleEnglish { get; } = Title(Lettering.English);

    public static Picture TitlePersian { get; } = Title(Lettering.Persian);

    public static Picture Icon { get; } = Centred.Picture(256, 256, PaintIcon);

    public static Picture Rosette { get; } =
        Centred.Picture(360, 360, canvas => new Shamseh(12, Glazes.Teal, Palette.Night, Palette.Lapis).Paint(canvas, 178));

    static Picture Title(Lettering name) => Centred.Picture(900, 560, canvas =>
    {
        Toranj.Paint(canvas);
        canvas.At(default, () => name.Paint(canvas), scale: 0.9f);
    });

    // Few and bold shapes: a task bar shows this at 16 pixels.
    static void PaintIcon(SKCanvas canvas)
    {
        // A tile of 240 on a canvas of 256 leaves 8 clear on each side, room for the outer half,
        // 3.5, of the gold line along its edge.
        using var tile = Outlines.Rounded(Outlines.Centred(240, 240), 52);
        canvas.Within(tile, () => canvas.Wash(Palette.BrightLapis, Palette.DeepLapis, 160));
        canvas.GildLine(tile, 7);
        var fields = Rosettes.Of(8, 102, 40);
        Mosaic.Glaze(canvas, fields, [Palette.Saffron, Palette.Turquoise]);
        Mosaic.Interlace(canvas, fields, 7, Palette.Ivory, Palette.DeepLapis);
    }
}
