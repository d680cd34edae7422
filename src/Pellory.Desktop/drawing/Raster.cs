using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Premultiplied pixels on their way from a painter to a texture.</summary>
/// <param name="offset">From the top left of the item's box to that of the pixels, which may cover only a part of it.</param>
sealed class Raster(int width, int height, Vector2 offset = default) : IDisposable
{
    public SKBitmap Bitmap { get; } = new(
        new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul), SKBitmapAllocFlags.ZeroPixels);

    public Vector2 Offset { get; } = offset;

    /// <summary>Whether nothing shows through, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; set; }

    public void Dispose() => Bitmap.Dispose();
}
