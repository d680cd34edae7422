using SkiaSharp;

namespace Pellory.Scene;

/// <summary>
/// A sprite as a description: a size and a painter. It is rasterised when first shown, at the size it has in the window.
/// </summary>
/// <param name="painter">
/// Draws in design pixels, from (0, 0) at the top left to the picture's size. It may run on any thread, also on several at once.
/// </param>
public sealed class Picture(float width, float height, Action<SKCanvas> painter) : Sprite(width, height)
{
    public void Paint(SKCanvas canvas) => painter(canvas);
}
