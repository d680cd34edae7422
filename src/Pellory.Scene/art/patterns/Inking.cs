using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The strokes that ornament is made of, each as one call on a canvas.</summary>
static class Inking
{
    public static void Fill(this SKCanvas canvas, SKPath path, Color color)
    {
        using var paint = Brushes.Fill(color);
        canvas.DrawPath(path, paint);
    }

    public static void Line(this SKCanvas canvas, SKPath path, Color color, float width)
    {
        using var paint = Brushes.Stroke(color, width);
        canvas.DrawPath(path, paint);
    }

    public static void Dot(this SKCanvas canvas, SKPoint centre, float radius, Color color)
    {
        using var paint = Brushes.Fill(color);
        canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Threads a number of beads evenly on a closed path.</summary>
    public static void Beads(this SKCanvas canvas, SKPath thread, int count, float radius, Color color)
    {
        using var measure = new SKPathMeasure(thread);
        using var paint = Brushes.Fill(color);
        for (var i = 0; i < count; i++)
            canvas.DrawCircle(measure.GetPosition(measure.Length * i / count), radius, paint);
    }

    public static void Shadow(this SKCanvas canvas, SKPath path, float depth)
    {
        using var paint = Brushes.Soft(Color.Black.WithAlpha(0.5f), depth);
        canvas.At(new(0, depth * 0.7f), () => canvas.DrawPath(path, paint));
    }

    /// <summary>Fills the clip with a colour that fades into another away from the origin.</summary>
    public static void Wash(this SKCanvas canvas, Color middle, Color rim, float radius)
    {
        using var shader = SKShader.CreateRadialGradient(default, radius, [middle.ToSkia(), rim.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }

    /// <summary>Draws with the origin moved to a point, then turned and scaled.</summary>
    public static void At(this SKCanvas canvas, SKPoint origin, Action draw, float angle = 0, float scale = 1)
    {
        canvas.Save();
        canvas.Translate(origin);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        draw();
        canvas.Restore();
    }

    public static void Within(this SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws several times, evenly turned about the origin and starting at the given share of a step.</summary>
    public static void Around(this SKCanvas canvas, int count, Action draw, float phase = 0)
    {
        for (var i = 0; i < count; i++)
            canvas.At(default, draw, 360f * (i + phase) / count);
    }

    /// <summary>Draws on both sides of the vertical axis.</summary>
    public static void Mirrored(this SKCanvas canvas, Action draw)
    {
        draw();
        canvas.Save();
        canvas.Scale(-1, 1);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws in all four quarters, mirrored in both axes.</summary>
    public static void Quartered(this SKCanvas canvas, Action draw) => canvas.Around(2, () => canvas.Mirrored(draw));
}
