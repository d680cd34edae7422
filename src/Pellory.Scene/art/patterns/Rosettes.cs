namespace Pellory.Scene;

/// <summary>The petals and the heart of a rosette or a sunburst. The angle is that of <see cref="Girih.Angle"/>.</summary>
static class Rosettes
{
    /// <summary>A rosette that stands alone on the origin, a petal straight up.</summary>
    public static List<Field> Of(int petals, float radius, float angle) =>
        Between(Polygons.Regular(petals, new(0, -radius)), Motif.Rosette, angle);

    /// <summary>One whose petals end at the given points, which lie evenly and clockwise on a circle.</summary>
    public static List<Field> Between(Vector2[] tips, Motif motif, float angle)
    {
        var centre = Polygons.Centre(tips);
        var half = 180f / tips.Length;
        var petal = motif == Motif.Sunburst ? Kite(half, angle) : Petal(half, angle);
        var foot = petal.Length / 2;
        var heart = new Vector2[2 * tips.Length];
        List<Field> fields = [new(heart, Field.MainStar, IsWoven: false)];
        for (var i = 0; i < tips.Length; i++)
        {
            var axis = tips[i] - centre;
            var corners = Array.ConvertAll(petal, point => centre + point.X * axis + point.Y * Polar.Turn(axis, 90));
            (heart[2 * i], heart[2 * i + 1]) = (corners[foot], corners[foot - 1]);
            fields.Add(new(corners, Field.Petal));
        }

        return fields;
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
