/*
 * Does corner arithmetic that relies on Min not exceeding Max.
 */
namespace Pellory.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// Abs keeps the corners in order for a negative size.
    /// </summary>
    public static Box Around(Vector2 centre, Vector2 size) => new(centre - Vector2.Abs(size) / 2, centre + Vector2.Abs(size) / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so 0..10 and 10..20 do not overlap, though both contain 10.
    /// </summary>
    public bool Overlaps(Box other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    public Box Intersect(Box other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The outer Max turns a gap into zero size: 0..10 with 20..30 gives 20..20.
        return new(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
