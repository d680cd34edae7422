using SkiaSharp;

namespace Pellory.Scene;

/// <summary>
/// A sprite as a description: a size and a painter. It is rasterised when first shown, at the size it has in the window.
/// </summary>
/// <param name="painter">
/// Draws in design pixels, from (0, 0) at the top left to the picture's size. It may run on any thread, also on several at once.
/// </param>
/// <param name="pixels">What the painter draws from and the picture alone holds, such as a downloaded image; let go on disposal.</param>
public sealed class Picture(float width, float height, Action<SKCanvas> painter, IDisposable? pixels = null) : Sprite(width, height)
{
    // A painter thread may still be at work when the owner lets the picture go, so the two take turns.
    readonly Lock painting = new();
    bool isDisposed;

    public void Paint(SKCanvas canvas)
    {
        if (pixels is null)
        {
            painter(canvas);
            return;
        }

        lock (painting)
        {
            if (!isDisposed)
                painter(canvas);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (pixels is not null && disposing)
        {
            lock (painting)
            {
                isDisposed = true;
                pixels.Dispose();
            }
        }

        base.Dispose(disposing);
    }
}
