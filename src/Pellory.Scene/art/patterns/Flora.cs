using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The flowers and leaves of illumination, drawn at the origin.</summary>
static class Flora
{
    /// <summary>A pointed petal that stands on the origin. The caller disposes it.</summary>
    public static SKPath Petal(float length, float width)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.CubicTo(-width * 1.15f, -length * 0.55f, -width * 0.25f, -length * 0.8f, 0, -length);
        builder.CubicTo(width * 0.25f, -length * 0.8f, width * 1.15f, -length * 0.55f, 0, 0);
        builder.Close();
        return builder.Detach();
    }

    public static void Blossom(this SKCanvas canvas, int petals, float radius, Color color, Color eye)
    {
        using var petal = Petal(radius, radius * 2.7f / petals);
        canvas.Around(petals, () => canvas.Fill(petal, color));
        canvas.Dot(default, radius * 0.32f, eye);
        canvas.Dot(default, radius * 0.2f, color);
    }

    /// <summary>A lotus seen from the side, standing on the origin.</summary>
    public static void Palmette(this SKCanvas canvas, float height, Color color, Color edge)
    {
        using var petal = Petal(height, height * 0.42f);
        foreach (var (angle, scale) in (ReadOnlySpan<(float, float)>)[(78, 0.6f), (-78, 0.6f), (38, 0.8f), (-38, 0.8f), (0, 1)])
        {
            canvas.At(default, () =>
            {
                canvas.Line(petal, edge, height * 0.1f);
                canvas.Fill(petal, color);
            }, angle, scale);
        }
    }
}
