using SkiaSharp;

namespace Pellory.Scene;

/// <summary>Pictures whose painter has the origin in the middle, as symmetric ornament wants it.</summary>
static class Centred
{
    public static Picture Picture(float width, float height, Action<SKCanvas> paint) =>
        new(width, height, canvas => canvas.At(new(width / 2, height / 2), () => paint(canvas)));
}
