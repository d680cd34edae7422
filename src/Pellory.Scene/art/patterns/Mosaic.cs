using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Paints the fields of a pattern, and the straps between them.</summary>
static class Mosaic
{
    /// <summary>Fills each field with the glaze of its shade; shades beyond the list take its last.</summary>
    public static void Glaze(SKCanvas canvas, IEnumerable<Field> fields, IReadOnlyList<Color> glazes)
    {
        foreach (var shade in fields.GroupBy(field => Math.Min(field.Shade, glazes.Count - 1)))
        {
            using var path = Outline(shade);
            canvas.Fill(path, glazes[shade.Key]);
        }
    }

    /// <summary>Lays a leaf along each petal of the rosettes.</summary>
    public static void Leaves(SKCanvas canvas, IEnumerable<Field> fields, Color color)
    {
        using var leaf = Flora.Petal(1, 0.36f);
        foreach (var corners in fields.Where(field => field.Shade == Field.Petal).Select(field => field.Corners))
        {
            var (foot, tip) = (corners[corners.Length / 2], corners[0]);
            var length = Vector2.Distance(foot, tip);
            canvas.At(Vector2.Lerp(foot, tip, 0.3f), () => canvas.Fill(leaf, color), Polar.Angle(tip - foot) + 90, length * 0.52f);
        }
    }

    /// <summary>Sets a blossom in each main star, a petal to each point.</summary>
    public static void Blossoms(SKCanvas canvas, IEnumerable<Field> fields, Color color, Color eye)
    {
        foreach (var star in fields.Where(field => field.Shade == Field.MainStar))
        {
            var centre = star.Centre;
            var spokes = star.Corners.Select(corner => corner - centre).OrderBy(spoke => spoke.Length()).ToList();
            canvas.At(centre, () => canvas.Blossom(spokes.Count / 2, spokes[0].Length() * 0.82f, color, eye), Polar.Angle(spokes[^1]) + 90);
        }
    }

    /// <summary>Draws the fields' edges as ribbons that pass over and under each other by turns.</summary>
    public static void Interlace(SKCanvas canvas, IEnumerable<Field> fields, float width, Color strap, Color edge)
    {
        var woven = fields.Where(field => field.IsWoven).ToList();
        using var edging = Brushes.Stroke(edge, width * 1.55f);
        using var ribbon = Brushes.Stroke(strap, width);
        edging.StrokeJoin = ribbon.StrokeJoin = SKStrokeJoin.Miter;
        edging.StrokeCap = ribbon.StrokeCap = SKStrokeCap.Butt;

        using var straps = Straps(woven, out var crossings);
        canvas.DrawPath(straps, edging);
        canvas.DrawPath(straps, ribbon);
        foreach (var (point, heading) in crossings)
        {
            // The ribbon outruns its edging, which hides the joint.
            canvas.DrawLine(point - heading * width, point + heading * width, edging);
            canvas.DrawLine(point - heading * width * 1.3f, point + heading * width * 1.3f, ribbon);
        }
    }

    public static SKPath Outline(IEnumerable<Field> fields)
    {
        using var builder = new SKPathBuilder();
        foreach (var field in fields)
        {
            builder.AddPoly(Array.ConvertAll(field.Corners, corner => (SKPoint)corner), true);
        }

        return builder.Detach();
    }

    /// <summary>
    /// Cuts the fields' outlines where two fields touch, which is where straps cross. Since all outlines run clockwise, putting the
    /// strap that leaves a crossing on top makes every strap alternate.
    /// </summary>
    static SKPath Straps(List<Field> fields, out List<(Vector2 Point, Vector2 Heading)> crossings)
    {
        // Off the round numbers, on which so many corners lie that rounding would part them.
        static (int, int) Cell(Vector2 point) => ((int)MathF.Floor(point.X * 4 + 0.37f), (int)MathF.Floor(point.Y * 4 + 0.37f));

        var touches = fields.SelectMany(field => field.Corners).CountBy(Cell).ToDictionary();
        using var builder = new SKPathBuilder();
        crossings = [];
        foreach (var corners in fields.Select(field => field.Corners))
        {
            // Starting in the middle of an edge gives every corner its mitre.
            var start = (corners[^1] + corners[0]) / 2;
            builder.MoveTo(start);
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = corners[i];
                builder.LineTo(corner);
                if (touches[Cell(corner)] > 1)
                {
                    builder.MoveTo(corner);
                    crossings.Add((corner, Vector2.Normalize(corners[(i + 1) % corners.Length] - corner)));
                }
            }

            builder.LineTo(Vector2.Lerp(start, corners[0], 0.2f));
        }

        return builder.Detach();
    }
}
