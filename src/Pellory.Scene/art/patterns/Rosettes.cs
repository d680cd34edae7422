namespace Pellory.Scene;

/// <summary>The petals and the heart of a rosette or a sunburst. The angle is that of <see cref="Girih.Angle"/>.</summary>
static class Rosettes
{
    /// <summary>One that stands alone on the origin, a petal straight up.</summary>
    public static IEnumerable<Field> Of(int petals, float radius, Motif motif, float angle) =>
        Between([.. Enumerable.Range(0, petals).Select(i => Polar.Point(radius, 360f * i / petals - 90))], motif, angle);

    /// <summary>One whose petals end at the given points, which lie evenly and clockwise on a circle.</summary>
    public static IEnumerable<Field> Between(Vector2[] tips, Motif motif, float angle)
    {
        var centre = tips.Aggregate(Vector2.Add) / tips.Length;
        var half = 180f / tips.Length;
        var petal = motif == Motif.Sunburst ? Kite(half, angle) : Petal(half, angle);
        var heart = new List<Vector2>();
        foreach (var tip in tips)
        {
            var axis = tip - centre;
            var corners = Array.ConvertAll(petal, point => centre + point.X * axis + point.Y * Polar.Turn(axis, 90));
            heart.AddRange(corners[corners.Length / 2], corners[corners.Length / 2 - 1]);
            yield return new(corners, Field.Petal);
        }

        yield return new([.. heart], Field.MainStar, IsWoven: false);
    }

    // Both shapes have their tip at (1, 0), and take up the angle "half" to either side of it.
    static Vector2[] Kite(float half, float angle)
    {
        var side = Polar.Point(Polar.Cos(angle) / Polar.Cos(angle - half), half);
        return [Vector2.UnitX, side, new(Polar.Cos(angle) / Polar.Cos(angle - 2 * half), 0), Mirrored(side)];
    }

    static Vector2[] Petal(float half, float angle)
    {
        // The classic proportion: the flanks are parallel, and as long as the edges at the tip.
        var edge = 1 / (1 + Polar.Sin(angle) + Polar.Cos(angle) * Polar.Cos(half) / Polar.Sin(half));
        var shoulder = Vector2.UnitX + Polar.Point(edge, 90 + angle);
        var hip = shoulder with { X = shoulder.X - edge };
        return [Vector2.UnitX, shoulder, hip, new(hip.Y / Polar.Sin(2 * half), 0), Mirrored(hip), Mirrored(shoulder)];
    }

    static Vector2 Mirrored(Vector2 point) => point with { Y = -point.Y };
}
