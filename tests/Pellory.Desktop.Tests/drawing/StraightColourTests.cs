/*
 * Checks that a raster whose colours were divided by their alpha draws like the premultiplied one
 * it came from. One test compares exact pixels after MakeStraight; the other renders one raster
 * before and after it through Draw, on SDL's software renderer, and compares the channels.
 * MakeStraight changes the raster in place, so the premultiplied drawing has to come first.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop.Tests;

/// <summary>SDL's software renderer is given straight colours, since it blends them faster; they must look as premultiplied ones.</summary>
public sealed unsafe class StraightColourTests
{
    [Fact]
    public void Colours_are_divided_by_alpha_and_a_clear_pixel_takes_a_neighbours_colour()
    {
        using var raster = new Raster(3, 2);
        uint[] premultiplied =
            [Pixel(0, 0, 0, 0), Pixel(64, 32, 0, 128), Pixel(0, 0, 0, 0), Pixel(10, 20, 30, 255), Pixel(1, 0, 0, 0), Pixel(3, 3, 3, 3)];
        premultiplied.CopyTo(Pixels(raster));

        // The second call must change nothing: dividing again would turn the red of 128 at alpha
        // 128 into 255.
        raster.MakeStraight();
        raster.MakeStraight();

        // A colour becomes colour * 255 / alpha, rounded: 64 at alpha 128 gives 127.5, so 128, and
        // 3 at alpha 3 gives 255. The pixel with red 1 at alpha 0 has no colour to recover and
        // takes 10, 20, 30 from its left neighbour.
        uint[] expected =
        [
            Pixel(128, 64, 0, 0), Pixel(128, 64, 0, 128), Pixel(128, 64, 0, 0),
            Pixel(10, 20, 30, 255), Pixel(10, 20, 30, 0), Pixel(255, 255, 255, 3),
        ];
        Assert.Equal(expected, Pixels(raster).ToArray());
        Assert.True(raster.IsStraight);
    }

    /// <summary>
    /// A soft disc and a sharp white square on a striped ground: as they are, faded, and stretched with smoothing. Stretching mixes
    /// neighbouring colours without weighing them by their alpha, so there the disc is white too: where two colours of very different
    /// alpha meet, as where the square overlaps the disc's soft edge, a stretched picture differs a little from a premultiplied one.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(1f, 1.7f)]
    [InlineData(0.3f, 0.6f)]
    public void A_translucent_picture_blends_as_a_premultiplied_one_would(float opacity, float stretch)
    {
        using var raster = new Raster(64, 64);
        using (var canvas = new SKCanvas(raster.Bitmap))
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Color = stretch == 1 ? new SKColor(250, 200, 40, 200) : SKColors.White,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4),
        })
        {
            canvas.DrawCircle(32, 32, 22, paint);
            using var sharp = new SKPaint { IsAntialias = true, Color = SKColors.White };
            canvas.DrawRect(3.5f, 3.5f, 17, 17, sharp);
        }

        // Premultiplied colours already hold their alpha, so fading scales all four channels;
        // straight ones are multiplied by alpha in the blend, so below only alpha is faded. White
        // at alpha 128 and opacity 0.5 adds about 64 either way.
        var premultiplied = Draw(raster, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED, new(opacity, opacity, opacity, opacity), stretch);
        raster.MakeStraight();
        var straight = Draw(raster, SDL_BlendMode.SDL_BLENDMODE_BLEND, new(1, 1, 1, opacity), stretch);

        // Shifts 0 to 2 cover the colour channels; the top byte of XRGB8888 carries none and is
        // left out.
        var worst = premultiplied
            .Zip(straight, (one, other) => Enumerable.Range(0, 3).Max(shift => Math.Abs(Channel(one, shift) - Channel(other, shift))))
            .Max();
        Assert.InRange(worst, 0, 2);
    }

    static uint Pixel(uint red, uint green, uint blue, uint alpha) => alpha << 24 | blue << 16 | green << 8 | red;

    static int Channel(uint pixel, int shift) => (int)((pixel >> shift * 8) & 0xFF);

    static Span<uint> Pixels(Raster raster) => MemoryMarshal.Cast<byte, uint>(raster.Bitmap.GetPixelSpan());

    static uint[] Draw(Raster raster, SDL_BlendMode blend, Vector4 tint, float stretch)
    {
        const int Size = 128;
        var surface = SDL_CreateSurface(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        var texture = SDL_CreateTexture(renderer, Texture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 64, 64);
        try
        {
            SDL_UpdateTexture(texture, null, raster.Bitmap.GetPixels(), raster.Bitmap.RowBytes);
            // Sixteen opaque stripes, red rising from 0 to 240 and blue falling from 255 to 15,
            // let a wrong alpha show against many colours.
            for (var stripe = 0; stripe < Size; stripe += 8)
            {
                var band = new SDL_FRect { x = stripe, y = 0, w = 8, h = Size };
                SDL_SetRenderDrawColor(renderer, (byte)(stripe * 2), 90, (byte)(255 - stripe * 2), 255);
                SDL_RenderFillRect(renderer, &band);
            }

            SDL_SetTextureBlendMode(texture, blend);
            SDL_SetTextureScaleMode(texture, stretch == 1 ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_SetTextureColorModFloat(texture, tint.X, tint.Y, tint.Z);
            SDL_SetTextureAlphaModFloat(texture, tint.W);
            var box = new SDL_FRect { x = 10, y = 10, w = 64 * stretch, h = 64 * stretch };
            SDL_RenderTexture(renderer, texture, null, &box);
            SDL_RenderPresent(renderer);

            // Read after the present, which carries out queued drawing. Rows are found by the
            // pitch, which may exceed Size * 4 bytes, and copied because the surface is destroyed
            // below.
            var pixels = new uint[Size * Size];
            for (var row = 0; row < Size; row++)
                new ReadOnlySpan<uint>((byte*)surface->pixels + row * surface->pitch, Size).CopyTo(pixels.AsSpan(row * Size));
            return pixels;
        }
        finally
        {
            // The texture belongs to the renderer, which draws into the surface, so they go in
            // this order.
            SDL_DestroyTexture(texture);
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }
}
