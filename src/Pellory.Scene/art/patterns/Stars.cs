using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Regular stars.</summary>
static class Stars
{
    /// <summary>A star with one point straight up. The caller disposes it.</summary>
    public static SKPath Path(int points, SKPoint centre, float outerRadius, float innerRadius)
    {
        var corners = new SKPoint[2 * points];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = centre + (SKPoint)Polar.Point(i % 2 == 0 ? outerRadius : innerRadius, 180f * i / points - 90);

        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        return builder.Detach();
    }
}
