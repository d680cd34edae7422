using SkiaSharp;

namespace Pellory.Scene;

/// <summary>What a <see cref="Girih"/> pattern draws in the largest polygons of its tiling.</summary>
enum Motif
{
    Star,

    /// <summary>A star whose lines run on past their first meeting: a ring of kites round a smaller star.</summary>
    Sunburst,

    /// <summary>A ring of six-sided petals round a star.</summary>
    Rosette,
}

/// <summary>
/// A star-and-polygon pattern, made by the method of polygons in contact: two lines leave the middle of every edge of a tiling at
/// one angle and run until they meet others. They enclose the fields; what lies between the fields is the ground.
/// </summary>
/// <param name="Angle">Between a line and its edge, in degrees. The steeper, the sharper the stars.</param>
sealed record Girih(Func<Tiling> Tiling, float Angle, Motif Motif = Motif.Star)
{
    const float Tolerance = 1e-3f;

    /// <summary>The size of one repeat that is as wide as given.</summary>
    public Vector2 Repeat(float width)
    {
        var period = Tiling().Period;
        return period * (width / period.X);
    }

    /// <summary>The fields that cover an area, with a main star on the origin.</summary>
    public List<Field> Cover(SKRect area, Vector2 repeat)
    {
        var tiling = Tiling();
        var scale = repeat / tiling.Period;
        area.Inflate(scale.X, scale.Y);
        var (first, last) = (new Vector2(area.Left, area.Top) / repeat, new Vector2(area.Right, area.Bottom) / repeat);
        var cover = new List<Field>();
        foreach (var field in FieldsOf(tiling))
        {
            for (var row = MathF.Floor(first.Y) - 1; row <= last.Y + 1; row++)
            {
                for (var column = MathF.Floor(first.X) - 1; column <= last.X + 1; column++)
                {
                    var offset = new Vector2(column, row) * repeat;
                    var placed = field.Map(corner => corner * scale + offset);
                    if (Array.Exists(placed.Corners, corner => area.Contains(corner.X, corner.Y)))
                    {
                        cover.Add(placed);
                    }
                }
            }
        }

        return cover;
    }

    IEnumerable<Field> FieldsOf(Tiling tiling) => tiling.Kinds.SelectMany((polygons, kind) => polygons.SelectMany(polygon =>
        (Motif, kind) switch
        {
            (Motif.Star, _) => Enclosed(polygon, kind),
            (_, 0) => Rosettes.Between(Midpoints(polygon), Motif, Angle),
            _ => Enclosed(polygon, kind + 1),
        }));

    /// <summary>The fields in any polygon: the line that leaves each edge joins the arriving line that it meets soonest.</summary>
    IEnumerable<Field> Enclosed(Vector2[] polygon, int shade)
    {
        var midpoints = Midpoints(polygon);
        var edges = Enumerable.Range(0, polygon.Length).ToArray();
        Vector2 Along(int edge) => Vector2.Normalize(midpoints[edge] - polygon[edge]);
        var joins = Array.ConvertAll(edges, from => edges
            .Where(to => to != from)
            .Select(to => (To: to, Way: Meet(midpoints[from], Polar.Turn(Along(from), Angle), midpoints[to], Polar.Turn(-Along(to), -Angle))))
            .MinBy(join => join.Way.Length));

        var visited = new bool[polygon.Length];
        foreach (var start in edges.Where(edge => !visited[edge]))
        {
            var corners = new List<Vector2>();
            for (var edge = start; !visited[edge]; edge = joins[edge].To)
            {
                visited[edge] = true;
                corners.AddRange(midpoints[edge], joins[edge].Way.Corner);
            }

            yield return new([.. corners], shade);
        }
    }

    /// <summary>Where two rays meet and how far they travel together; infinitely far if they never do.</summary>
    static (Vector2 Corner, float Length) Meet(Vector2 from, Vector2 heading, Vector2 other, Vector2 otherHeading)
    {
        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        var gap = other - from;
        var turn = Cross(heading, otherHeading);
        if (MathF.Abs(turn) < Tolerance)
        {
            // Head on. The tolerance lets a corner win a tie, which keeps the two halves of a bow tie apart.
            var isAhead = Vector2.Distance(Vector2.Normalize(gap), heading) < Tolerance;
            return (from + gap / 2, isAhead ? gap.Length() + Tolerance : float.PositiveInfinity);
        }

        var (run, otherRun) = (Cross(gap, otherHeading) / turn, Cross(gap, heading) / turn);
        return (from + heading * run, run > 0 && otherRun > 0 ? run + otherRun : float.PositiveInfinity);
    }

    static Vector2[] Midpoints(Vector2[] polygon) => [.. polygon.Select((corner, i) => (corner + polygon[(i + 1) % polygon.Length]) / 2)];
}
