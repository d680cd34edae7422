using SkiaSharp;

namespace Pellory.Scene;

/// <summary>The closed shapes of illumination, centred on the origin. The caller disposes them.</summary>
static class Outlines
{
    /// <summary>A shape with two axes of symmetry, from SVG cubics (only) that run from its top to its right end.</summary>
    public static SKPath Quartered(string quarter)
    {
        using var path = SKPath.ParseSvgPathData(quarter);
        var points = path.Points;
        var last = points.Length - 1;
        var whole = new SKPoint[4 * last + 1];
        for (var i = 0; i <= last; i++)
        {
            var (x, y) = (points[i].X, points[i].Y);
            (whole[i], whole[2 * last - i], whole[2 * last + i], whole[4 * last - i]) = (new(x, y), new(x, -y), new(-x, -y), new(-x, y));
        }

        return Cubics(whole);
    }

    /// <summary>A ring of pointed arches, one of them straight up.</summary>
    public static SKPath Lobed(int lobes, float radius, float depth)
    {
        // Along one lobe: the share of its angle, and the share of the depth that is cut away there.
        (float Along, float Cut)[] arch = [(0.1f, 0.45f), (0.44f, 0.3f), (0.5f, 1), (0.56f, 0.3f), (0.9f, 0.45f), (1, 0)];
        var points = Enumerable.Range(0, lobes).SelectMany(lobe =>
            arch.Select(point => (SKPoint)Polar.Point(radius - depth * point.Cut, 360 * (lobe + point.Along) / lobes - 90)));
        return Cubics([new(0, -radius), .. points]);
    }

    /// <summary>The panel of an inscription: straight along, with a lobed point at either end.</summary>
    public static SKPath Cartouche(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Quartered(FormattableString.Invariant($"""
            M0 {-y} C0 {-y} 0 {-y} {x - y * 0.85f} {-y}
            c{y * 0.25f} 0 {y * 0.42f} {y * 0.18f} {y * 0.42f} {y * 0.45f}
            c{y * 0.3f} {y * 0.06f} {y * 0.2f} {y * 0.4f} {y * 0.43f} {y * 0.55f}
            """));
    }

    public static SKPath Rounded(SKRect area, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(area, radius, radius, SKPathDirection.Clockwise);
        return builder.Detach();
    }

    public static SKPath Circle(float radius) => Rounded(Centred(2 * radius, 2 * radius), radius);

    public static SKRect Centred(float width, float height) => SKRect.Create(-width / 2, -height / 2, width, height);

    static SKPath Cubics(SKPoint[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        for (var i = 1; i < points.Length; i += 3)
            builder.CubicTo(points[i], points[i + 1], points[i + 2]);

        builder.Close();
        return builder.Detach();
    }
}
