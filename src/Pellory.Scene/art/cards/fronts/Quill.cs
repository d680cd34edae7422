using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Draws shapes given as SVG path data in the manner of a miniature: flat colour inside a fine dark line.</summary>
sealed class Quill(SKCanvas canvas) : IDisposable
{
    const float ContourWidth = 0.9f;

    readonly SKPaint fill = Brushes.Fill(Palette.Ink);
    readonly SKPaint stroke = Brushes.Stroke(Palette.Ink, 1);

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
    }

    public void Fill(SKPath path, Color color) => canvas.DrawPath(path, Filling(color));

    public void Fill(string data, Color color)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Fill(path, color);
    }

    public void Line(SKPath path, Color color, float width) => canvas.DrawPath(path, Stroking(color, width));

    public void Line(string data, Color color, float width = ContourWidth)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Line(path, color, width);
    }

    /// <summary>A filled shape with its contour, which is dark unless another colour is given.</summary>
    public void Shape(string data, Color color, Color? contour = null)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Fill(path, color);
        Line(path, contour ?? Pigments.Contour, ContourWidth);
    }

    /// <summary>A broad line with a contour on both sides: a braid, a shaft, a hem.</summary>
    public void Band(string data, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Line(path, Pigments.Contour, width + 2 * ContourWidth);
        Line(path, color, width);
    }

    /// <summary>A string of round beads along a line.</summary>
    public void Beads(string data, Color color, float size, float pitch)
    {
        using var dots = SKPathEffect.CreateDash([0, pitch], 0);
        stroke.PathEffect = dots;
        Line(data, color, size);
        stroke.PathEffect = null;
    }

    public void Dot(float x, float y, float radius, Color color) => canvas.DrawCircle(x, y, radius, Filling(color));

    public void Ring(float x, float y, float radius, Color color, float width) => canvas.DrawCircle(x, y, radius, Stroking(color, width));

    /// <summary>A disc with its contour.</summary>
    public void Disc(float x, float y, float radius, Color color)
    {
        Dot(x, y, radius + ContourWidth / 2, Pigments.Contour);
        Dot(x, y, radius - ContourWidth / 2, color);
    }

    /// <summary>Colour that fades from a point outwards.</summary>
    public void Blush(float x, float y, float radius, Color color)
    {
        SKColor[] colors = [color.ToSkia(), color.WithAlpha(0).ToSkia()];
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Covers the card with a colour that deepens downwards, which sets a card off from the one that it lies on.</summary>
    public void Ground(Color top, Color bottom)
    {
        using var paint = Brushes.Gradient(default, new(0, CardShape.Height), top, bottom);
        canvas.DrawRect(CardShape.Area, paint);
    }

    /// <summary>The card's outline, drawn further in.</summary>
    public void Border(float inset, Color color, float width) => canvas.DrawRoundRect(
        SKRect.Inflate(CardShape.Area, -inset, -inset), CardShape.Radius - inset, CardShape.Radius - inset, Stroking(color, width));

    public void Suit(int suit, float x, float y, float height, Color color) => Suits.Draw(canvas, suit, new(x, y), height, Filling(color));

    /// <summary>Moves the origin until the result is disposed.</summary>
    public SKAutoCanvasRestore At(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Stretches the axes, or turns one over, until the result is disposed.</summary>
    public SKAutoCanvasRestore Stretched(float x, float y)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Keeps the drawing inside a shape until the result is disposed.</summary>
    public SKAutoCanvasRestore Within(string data)
    {
        using var path = SKPath.ParseSvgPathData(data);
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        return scope;
    }

    /// <summary>Draws something, and its mirror image on the other side of the origin.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using var mirrored = Stretched(-1, 1);
        draw();
    }

    /// <summary>Draws something several times, evenly turned about the origin.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = At(0, 0, degrees: 360f * i / count);
            draw();
        }
    }

    SKPaint Filling(Color color)
    {
        fill.Color = color.ToSkia();
        return fill;
    }

    SKPaint Stroking(Color color, float width)
    {
        stroke.Color = color.ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }
}
