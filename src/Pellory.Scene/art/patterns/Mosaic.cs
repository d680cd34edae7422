using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Paints the fields of a pattern, and the straps between them.</summary>
static class Mosaic
{
    /// <summary>Fills each field with the glaze of its shade.</summary>
    public static void Glaze(SKCanvas canvas, List<Field> fields, Color[] glazes)
    {
        for (var shade = 0; shade < glazes.Length; shade++)
        {
            using var path = Outline(fields.FindAll(field => field.Shade == shade));
            canvas.Fill(path, glazes[shade]);
        }
    }

    /// <summary>Lays a leaf along each petal of the rosettes.</summary>
    public static void Leaves(SKCanvas canvas, List<Field> fields, Color color)
    {
        using var leaf = Flora.Petal(1, 0.36f);
        foreach (var (corners, _, _) in fields.FindAll(field => field.Shade == Field.Petal))
        {
            var (foot, tip) = (corners[corners.Length / 2], corners[0]);
            var length = Vector2.Distance(foot, tip);
            canvas.At(Vector2.Lerp(foot, tip, 0.3f), () => canvas.Fill(leaf, color), Polar.Angle(tip - foot) + 90, length * 0.52f);
        }
    }

    /// <summary>Sets a blossom in each main star, a petal to each point.</summary>
    public static void Blossoms(SKCanvas canvas, List<Field> fields, Color color, Color eye)
    {
        foreach (var star in fields.FindAll(field => field.Shade == Field.MainStar))
        {
            var centre = star.Centre;
            var (first, second) = (star.Corners[0] - centre, star.Corners[1] - centre);
            var (point, room) = first.Length() > second.Length() ? (first, second.Length()) : (second, first.Length());
            canvas.At(centre, () => canvas.Blossom(star.Corners.Length / 2, room * 0.82f, color, eye), Polar.Angle(point) + 90);
        }
    }

    /// <summary>Draws the fields' edges as ribbons that pass over and under each other by turns.</summary>
    public static void Interlace(SKCanvas canvas, List<Field> fields, float width, Color strap, Color edge)
    {
        using var edging = Brushes.Stroke(edge, width * 1.55f);
        using var ribbon = Brushes.Stroke(strap, width);
        edging.StrokeJoin = ribbon.StrokeJoin = SKStrokeJoin.Miter;
        edging.StrokeCap = ribbon.StrokeCap = SKStrokeCap.Butt;

        var woven = fields.FindAll(field => field.IsWoven);
        var crossings = Crossings(woven);
        using var straps = Outline(woven);
        canvas.DrawPath(straps, edging);
        canvas.DrawPath(straps, ribbon);

        // All outlines run clockwise, so putting the strap that leaves a crossing on top makes every strap alternate.
        foreach (var (corners, _, _) in woven)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                if (crossings.Remove(Cell(corners[i])))
                {
                    // The ribbon outruns its edging, which hides the joint.
                    var reach = Vector2.Normalize(corners[(i + 1) % corners.Length] - corners[i]) * width;
                    canvas.DrawLine(corners[i] - reach, corners[i] + reach, edging);
                    canvas.DrawLine(corners[i] - reach * 1.3f, corners[i] + reach * 1.3f, ribbon);
                }
            }
        }
    }

    public static SKPath Outline(List<Field> fields)
    {
        using var builder = new SKPathBuilder();
        foreach (var field in fields)
            builder.AddPoly(Array.ConvertAll(field.Corners, corner => (SKPoint)corner), true);

        return builder.Detach();
    }

    /// <summary>The cells in which two fields touch, which is where straps cross.</summary>
    static HashSet<int> Crossings(List<Field> fields)
    {
        HashSet<int> seen = [], crossings = [];
        foreach (var field in fields)
        {
            foreach (var corner in field.Corners)
            {
                if (!seen.Add(Cell(corner)))
                    crossings.Add(Cell(corner));
            }
        }

        return crossings;
    }

    // The grid is shifted off the round numbers, on which so many corners lie that rounding would part them.
    static int Cell(Vector2 point) => ((int)MathF.Floor(point.X * 4 + 0.37f) << 16) + (int)MathF.Floor(point.Y * 4 + 0.37f);
}
