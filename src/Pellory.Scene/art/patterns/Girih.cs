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
                    if (Array.Exists(field.Corners, corner => area.Contains(corner * scale + offset)))
                        cover.Add(field.Map(corner => corner * scale + offset));
                }
            }
        }

        return cover;
    }

    IEnumerable<Field> FieldsOf(Tiling tiling) => tiling.Kinds.SelectMany((polygons, kind) => polygons.SelectMany(polygon =>
        (Motif, kind) switch
        {
            (Motif.Star, _) => Enclosed(polygon, kind),
            (_, 0) => Rosettes.Between(Polygons.Midpoints(polygon), Motif, Angle),
            _ => Enclosed(polygon, kind + 1),
        }));

    /// <summary>The fields in any polygon: the line that leaves each edge joins the arriving line that it meets soonest.</summary>
    List<Field> Enclosed(Vector2[] polygon, int shade)
    {
        var midpoints = Polygons.Midpoints(polygon);
        var visited = new bool[polygon.Length];
        var fields = new List<Field>();
        for (var edge = 0; edge >= 0; edge = Array.IndexOf(visited, false))
        {
            var corners = new List<Vector2>();
            while (!visited[edge])
            {
                visited[edge] = true;
                corners.Add(midpoints[edge]);
                (edge, var corner) = Follow(polygon, midpoints, edge);
                corners.Add(corner);
            }

            fields.Add(new(corners.ToArray(), shade));
        }

        return fields;
    }

    /// <summary>The edge at which the line from another arrives, and the corner that it turns on its way.</summary>
    (int Edge, Vector2 Corner) Follow(Vector2[] polygon, Vector2[] midpoints, int from)
    {
        Vector2 Along(int edge) => Vector2.Normalize(midpoints[edge] - polygon[edge]);

        var (best, shortest) = ((from, midpoints[from]), float.PositiveInfinity);
        for (var to = 0; to < polygon.Length; to++)
        {
            var (corner, length) = Meet(midpoints[from], Polar.Turn(Along(from), Angle), midpoints[to], Polar.Turn(-Along(to), -Angle));
            if (to != from && length < shortest)
                (best, shortest) = ((to, corner), length);
        }

        return best;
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
}
