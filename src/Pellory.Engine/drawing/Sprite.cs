namespace Pellory.Engine;

/// <summary>Something that can be shown. The engine knows only its size; whoever draws the window knows how to paint it.</summary>
/// <remarks>
/// Most sprites hold nothing and are shared for the whole run. One that holds memory of its own, such as a downloaded picture,
/// belongs to whoever asked for it, who disposes it once it is no longer shown; a disposed sprite paints nothing.
/// </remarks>
public abstract class Sprite(float width, float height) : IDisposable
{
    /// <summary>The natural size in design pixels, those of the 1080 × 1920 canvas.</summary>
    public Vector2 Size { get; } = new(width, height);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
    }
}
