using System.Runtime.InteropServices;
using Pellory.Scene;
using SkiaSharp;

namespace Pellory.Desktop;

/// <summary>Runs a picture's painter at the size that the picture has in the window. Any thread may call it.</summary>
static class PictureRasteriser
{
    /// <summary>A picture with more pixels than this is painted in bands, side by side.</summary>
    const int BandPixels = 60_000;

    /// <summary>The picture, stretched to fill whole pixels so that its edges are sharp.</summary>
    public static Raster Rasterise(Sprite sprite, Vector2 pixels) => Paint(sprite, pixels, pixels / sprite.Size);

    /// <summary>The whole window, with the picture at its centre and painting on beyond its own edges.</summary>
    public static Raster RasteriseOver(Sprite sprite, Vector2 window, float scale) => Paint(sprite, window, new Vector2(scale));

    static Raster Paint(Sprite sprite, Vector2 pixels, Vector2 scale)
    {
        var raster = new Raster((int)pixels.X, (int)pixels.Y);
        var origin = (pixels - sprite.Size * scale) / 2;
        var (width, height) = (raster.Bitmap.Width, raster.Bitmap.Height);

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, width, height), useRTree: true);
        canvas.Translate(origin.X, origin.Y);
        canvas.Scale(scale.X, scale.Y);
        ((Picture)sprite).Paint(canvas);
        using var recording = recorder.EndRecording();

        var bands = Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount);
        if (bands == 1)
            PaintBand(raster, recording, 0, height);
        else
            Parallel.For(0, bands, band => PaintBand(raster, recording, height * band / bands, height * (band + 1) / bands));

        raster.IsOpaque = !MemoryMarshal.Cast<byte, uint>(raster.Bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
        return raster;
    }

    static void PaintBand(Raster raster, SKPicture recording, int top, int bottom)
    {
        using var canvas = new SKCanvas(raster.Bitmap);
        canvas.ClipRect(new SKRect(0, top, raster.Bitmap.Width, bottom));
        canvas.DrawPicture(recording);
    }
}
