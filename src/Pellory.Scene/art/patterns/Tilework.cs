using SkiaSharp;

namespace Pellory.Scene;

/// <summary>A pattern with its size and its colours.</summary>
/// <param name="Repeat">The width after which the pattern repeats.</param>
/// <param name="Fields">The glazes by <see cref="Field.Shade"/>.</param>
sealed record Tilework(Girih Pattern, float Repeat, Color Ground, params Color[] Fields)
{
    public Color Strap { get; init; } = Palette.Ivory;

    /// <summary>The thin line along both sides of a strap.</summary>
    public Color Edging { get; init; } = Ground.Darker(0.3f);

    public float StrapWidth { get; init; } = 1.7f;

    /// <summary>The colour of a blossom in each main star, if it has one.</summary>
    public Color? Blossom { get; init; }

    /// <summary>Fills an area, with a main star on the origin. The pattern runs on beyond it, so the caller clips.</summary>
    public void Paint(SKCanvas canvas, SKRect area) => Paint(canvas, area, Pattern.Repeat(Repeat));

    /// <summary>The same with the repeat stretched to a given size.</summary>
    public void Paint(SKCanvas canvas, SKRect area, Vector2 repeat)
    {
        var fields = Pattern.Cover(area, repeat);
        canvas.DrawColor(Ground.ToSkia(), SKBlendMode.SrcOver);
        Mosaic.Glaze(canvas, fields, Fields);
        Mosaic.Interlace(canvas, fields, StrapWidth, Strap, Edging);
        if (Blossom is not { } blossom)
        {
            return;
        }

        foreach (var star in fields.Where(field => field.Shade == Field.MainStar))
        {
            var (centre, points) = (star.Centre, star.Corners.Length / 2);
            var room = star.Corners.Min(corner => Vector2.Distance(corner, centre)) - StrapWidth;
            var towardsPoint = star.Corners.MaxBy(corner => Vector2.Distance(corner, centre)) - centre;
            var angle = float.RadiansToDegrees(MathF.Atan2(towardsPoint.Y, towardsPoint.X)) + 90;
            canvas.At(centre, () => canvas.Blossom(points, room, blossom, Fields[Field.MainStar]), angle);
        }
    }
}
