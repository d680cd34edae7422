using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The flowers, leaves and winding stems of illumination, drawn at the origin.</summary>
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
        using var petal = Petal(radius, radius * 3.1f / petals);
        canvas.Around(petals, () => canvas.Fill(petal, color));
        canvas.Dot(default, radius * 0.3f, eye);
        canvas.Dot(default, radius * 0.15f, color);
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

    /// <summary>A leafy stem that starts below the origin and winds clockwise in to a blossom.</summary>
    public static void Scroll(this SKCanvas canvas, float radius, Color stem, Color blossom, Color eye)
    {
        const int Steps = 60;
        const float Sweep = 520;
        SKPoint Along(float share) => Polar.Point(radius * (1 - 0.72f * share * MathF.Sqrt(share)), 90 + Sweep * share);

        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, Steps + 1).Select(step => Along((float)step / Steps)), default], false);
        using var spiral = builder.Detach();
        canvas.Line(spiral, stem, 0.5f + radius * 0.03f);

        using var leaf = Petal(radius * 0.4f, radius * 0.16f);
        for (var i = 1; i < 11; i++)
        {
            var share = i / 13f;
            canvas.At(Along(share), () => canvas.Fill(leaf, stem), 270 + Sweep * share + (i % 2 == 0 ? 48 : -32), 1 - share * 0.4f);
        }

        canvas.Blossom(6, radius * 0.36f, blossom, eye);
    }
}
