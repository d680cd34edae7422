namespace Pellory.Scene;

/// <summary>Polygons with edges of length 1 that cover the plane: the hidden scaffold of a <see cref="Girih"/> pattern.</summary>
/// <param name="Period">The rectangle after which the tiling repeats.</param>
/// <param name="Kinds">The polygons of one period, corners clockwise, grouped by shape. The very first is centred on the origin.</param>
sealed record Tiling(Vector2 Period, params Vector2[][][] Kinds)
{
    static readonly float Root3 = MathF.Sqrt(3);

    public static Tiling OctagonsAndSquares()
    {
        var octagon = Regular(8);
        return new(new(Width(8)), [octagon], Beside(octagon, 4, 1));
    }

    /// <summary>Octagons with the squares between them left empty; at 45° this is the star and cross.</summary>
    public static Tiling Octagons() => new(new(Width(8)), [[Regular(8)]]);

    public static Tiling Hexagons() => Honeycomb(Width(6), [[Regular(6)]]);

    public static Tiling HexagonsSquaresAndTriangles()
    {
        var hexagon = Regular(6);
        var squares = Beside(hexagon, 4, 0, 1, 2);
        return Honeycomb(Width(6) + 1, [hexagon], squares, Beside(squares[0], 3, 1, 3));
    }

    public static Tiling DodecagonsAndTriangles()
    {
        var dodecagon = Regular(12);
        return Honeycomb(Width(12), [dodecagon], Beside(dodecagon, 3, 1, 3));
    }

    public static Tiling DodecagonsHexagonsAndSquares()
    {
        var dodecagon = Regular(12);
        return Honeycomb(Width(12) + 1, [dodecagon], Beside(dodecagon, 6, 1, 3), Beside(dodecagon, 4, 0, 2, 4));
    }

    public static Tiling DodecagonsSquaresAndTriangles()
    {
        var dodecagon = Regular(12);
        var period = new Vector2(Width(12));
        return new(period, [dodecagon], [Polygons.Moved(Regular(4), period / 2)], Beside(dodecagon, 3, 1, 4, 7, 10));
    }

    public static Tiling DecagonsAndBowTies()
    {
        var period = Polar.Point(2 * Width(10), 54);
        var (waist, corner) = (new Vector2(0.5f - Polar.Sin(18), 0), new Vector2(0.5f, Polar.Cos(18)));
        var mirrored = corner with { X = -corner.X };
        Vector2[] bowTie = [waist, corner, mirrored, -waist, -corner, -mirrored];
        return Staggered(period, [Regular(10, 18)], [Polygons.Moved(bowTie, new(period.X / 2, 0))]);
    }

    static Tiling Honeycomb(float spacing, params Vector2[][][] kinds) => Staggered(new(spacing, spacing * Root3), kinds);

    /// <summary>Repeats the polygons once more in the middle of the period, as bricks are laid.</summary>
    static Tiling Staggered(Vector2 period, params Vector2[][][] kinds) =>
        new(period, Array.ConvertAll(kinds, kind => kind.Concat(kind.Select(polygon => Polygons.Moved(polygon, period / 2))).ToArray()));

    /// <summary>The distance between opposite edges of a regular polygon.</summary>
    static float Width(int sides) => 1 / float.TanPi(1f / sides);

    /// <summary>A regular polygon whose first edge faces the given angle.</summary>
    static Vector2[] Regular(int sides, float facing = 0) => Polygons.Regular(sides, Polar.Turn(new(Width(sides) / 2, -0.5f), facing));

    /// <summary>The regular polygons that stand on the given edges of another.</summary>
    static Vector2[][] Beside(Vector2[] polygon, int sides, params int[] edges) => Array.ConvertAll(edges, edge =>
    {
        var corners = new Vector2[sides];
        (corners[0], corners[1]) = (polygon[(edge + 1) % polygon.Length], polygon[edge]);
        for (var i = 2; i < sides; i++)
            corners[i] = corners[i - 1] + Polar.Turn(corners[i - 1] - corners[i - 2], 360f / sides);

        return corners;
    });
}
