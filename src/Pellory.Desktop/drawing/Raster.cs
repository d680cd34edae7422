using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Premultiplied pixels on their way from a painter to a texture, unless they have been made straight.</summary>
/// <param name="offset">From the top left of the item's box to that of the pixels, which may cover only a part of it.</param>
sealed class Raster(int width, int height, Vector2 offset = default) : IDisposable
{
    public SKBitmap Bitmap { get; } = new(
        new SKImageInfo(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul), SKBitmapAllocFlags.ZeroPixels);

    public Vector2 Offset { get; } = offset;

    /// <summary>Whether nothing shows through, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Whether the colours are no longer multiplied by their alpha.</summary>
    public bool IsStraight { get; private set; }

    /// <summary>
    /// Divides the colours by their alpha. A pixel that shows nothing takes the colour of a neighbour that shows something,
    /// so that a stretched picture, whose edge pixels are mixed with those beside them, keeps its edges' colour.
    /// </summary>
    public void MakeStraight()
    {
        if (IsStraight)
            return;
        IsStraight = true;
        if (IsOpaque)
            return;

        var (width, height) = (Bitmap.Width, Bitmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var alpha = pixels[i] >> 24;
            if (alpha is not (0 or 255))
                pixels[i] = Divide(pixels[i], alpha);
        }

        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 0; x < width; x++)
            {
                if (row[x] >> 24 != 0)
                    continue;
                var near = x > 0 && row[x - 1] >> 24 != 0 ? row[x - 1]
                    : x + 1 < width && row[x + 1] >> 24 != 0 ? row[x + 1]
                    : y > 0 && pixels[(y - 1) * width + x] >> 24 != 0 ? pixels[(y - 1) * width + x]
                    : y + 1 < height && pixels[(y + 1) * width + x] >> 24 != 0 ? pixels[(y + 1) * width + x]
                    : 0;
                row[x] = near & 0x00FFFFFF;
            }
        }
    }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>Red, green and blue, each divided by the alpha and rounded.</summary>
    static uint Divide(uint pixel, uint alpha)
    {
        var half = alpha / 2;
        var red = Math.Min(255, ((pixel & 0xFF) * 255 + half) / alpha);
        var green = Math.Min(255, (((pixel >> 8) & 0xFF) * 255 + half) / alpha);
        var blue = Math.Min(255, (((pixel >> 16) & 0xFF) * 255 + half) / alpha);
        return alpha << 24 | blue << 16 | green << 8 | red;
    }
}
