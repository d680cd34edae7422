namespace Pellory.Engine;

/// <summary>Something that can be shown. The engine knows only its size; whoever draws the window knows how to paint it.</summary>
public abstract class Sprite(float width, float height)
{
    /// <summary>The natural size in design pixels, those of the 1080 × 1920 canvas.</summary>
    public Vector2 Size { get; } = new(width, height);
}
