namespace Pellory.Engine;

/// <summary>One rectangle to draw, in canvas coordinates: a sprite, a text, or with neither a plain colour.</summary>
public readonly record struct DrawItem
{
    public Sprite? Sprite { get; init; }

    public TextRun? Text { get; init; }

    public Vector2 Centre { get; init; }

    /// <summary>The size at rest, for which the content is rasterised.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The passing stretch of an animation.</summary>
    public Vector2 Scale { get; init; }

    /// <summary>Radians, clockwise.</summary>
    public float Angle { get; init; }

    public bool IsFlipped { get; init; }

    public Color Color { get; init; }

    /// <summary>The item is the whole window. A sprite then lies on the canvas and paints on beyond its edges.</summary>
    public bool CoversWindow { get; init; }

    public Box? Clip { get; init; }
}
