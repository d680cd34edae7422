using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The paints that all pictures are made with. The caller disposes them.</summary>
static class Brushes
{
    public static SKPaint Fill(Color color) => new() { IsAntialias = true, Color = color.ToSkia() };

    public static SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>A fill that runs evenly through the colours from one point to the other.</summary>
    public static SKPaint Gradient(SKPoint from, SKPoint to, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, Array.ConvertAll(colors, Palette.ToSkia), SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, Shader = shader };
    }

    /// <summary>A fill with blurred edges, for shadows and glows.</summary>
    public static SKPaint Soft(Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        var paint = Fill(color);
        paint.MaskFilter = filter;
        return paint;
    }
}
