/*
 * Checks the pixels and the opacity that PictureRasteriser gives, using pictures painted in plain
 * colours.
 */
using Pellory.Scene;
using SkiaSharp;

namespace Pellory.Desktop.Tests;

public sealed class PictureRasteriserTests
{
    [Fact]
    public void A_wallpaper_fills_a_wide_window_without_seams_and_lies_on_the_canvas()
    {
        // Blue covers whatever clip the painter is given and red just the picture's own area, so
        // blue shows where the raster goes beyond it.
        var wallpaper = new Picture(1080, 1920, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(canvas.LocalClipBounds, paint);
            paint.Color = SKColors.Red;
            canvas.DrawRect(0, 0, 1080, 1920, paint);
        });

        using var raster = PictureRasteriser.RasteriseOver(wallpaper, new(1600, 960), 0.5f);

        Assert.True(raster.IsOpaque);
        // At half scale the picture is 540 wide, centred in 1600: (1600 - 540) / 2 = 530, so red
        // runs from 530 to 1069.
        Assert.Equal(
            [SKColors.Blue, SKColors.Red, SKColors.Red, SKColors.Blue],
            new[] { 529, 530, 1069, 1070 }.Select(x => raster.Bitmap.GetPixel(x, 959)));
    }

    [Fact]
    public void A_picture_that_lets_anything_through_is_not_opaque()
    {
        using var raster = PictureRasteriser.Rasterise(new Picture(9, 9, canvas => canvas.Clear(SKColors.White.WithAlpha(254))), new(4));
        Assert.False(raster.IsOpaque);
    }
}
