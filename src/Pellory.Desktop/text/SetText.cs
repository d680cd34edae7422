using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Text that has been shaped, ordered and placed, in pixels from the top left of its box.</summary>
/// <param name="FontSize">In pixels, after any shrinking.</param>
sealed record SetText(float FontSize, IReadOnlyList<GlyphRun> Runs, SKRect? Caret)
{
    /// <summary>
    /// Paints it on no more pixels than it touches: its letters in white, or in the ink given, and pictures from a font of
    /// coloured pictures in their own colours.
    /// </summary>
    public Raster Rasterise(Color? letters = null)
    {
        using var builder = new SKTextBlobBuilder();
        var ink = Caret ?? SKRect.Empty;
        foreach (var run in Runs)
        {
            using var font = new SKFont(run.Typeface, FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            builder.AddPositionedRun(run.Glyphs, font, run.Positions);
            font.GetGlyphWidths(run.Glyphs, out var glyphs);
            for (var i = 0; i < glyphs.Length; i++)
            {
                if (glyphs[i].IsEmpty)
                    continue;
                glyphs[i].Offset(run.Positions[i]);
                ink = ink.IsEmpty ? glyphs[i] : SKRect.Union(ink, glyphs[i]);
            }
        }

        ink.Inflate(1, 1);
        var bounds = SKRectI.Ceiling(ink, outwards: true);
        var raster = new Raster(bounds.Width, bounds.Height, new Vector2(bounds.Left, bounds.Top));
        using var canvas = new SKCanvas(raster.Bitmap);
        using var paint = new SKPaint { ColorF = letters is { } colour ? new SKColorF(colour.R, colour.G, colour.B) : SKColors.White };
        using var blob = builder.Build();
        canvas.Translate(-bounds.Left, -bounds.Top);
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
        if (Caret is { } caret)
            canvas.DrawRect(caret, paint);
        return raster;
    }
}

/// <summary>A stretch of one line in one font and one direction.</summary>
sealed record GlyphRun(string Text, SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Positions);
