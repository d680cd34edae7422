namespace Pellory.Scene;

/// <summary>
/// Polygons as arrays of corners, clockwise. The patterns keep to arrays and loops because the first frame waits for a wallpaper,
/// and queries over structs would all have to be compiled first.
/// </summary>
static class Polygons
{
    /// <summary>A regular polygon round the origin, from its first corner.</summary>
    public static Vector2[] Regular(int sides, Vector2 first)
    {
        var corners = new Vector2[sides];
        for (var i = 0; i < sides; i++)
            corners[i] = Polar.Turn(first, 360f * i / sides);

        return corners;
    }

    public static Vector2[] Moved(Vector2[] polygon, Vector2 offset) => Array.ConvertAll(polygon, corner => corner + offset);

    public static Vector2 Centre(Vector2[] polygon)
    {
        var sum = Vector2.Zero;
        foreach (var corner in polygon)
            sum += corner;

        return sum / polygon.Length;
    }

    public static Vector2[] Midpoints(Vector2[] polygon)
    {
        var midpoints = new Vector2[polygon.Length];
        for (var i = 0; i < polygon.Length; i++)
            midpoints[i] = (polygon[i] + polygon[(i + 1) % polygon.Length]) / 2;

        return midpoints;
    }
}
