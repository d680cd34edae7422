using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>A raster that has been handed to the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>Red, green, blue and alpha as bytes in that order.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <param name="renderer">Without one, only the raster's measures are kept.</param>
    /// <param name="isStraight">Whether the texture's colours are to be straight rather than premultiplied.</param>
    public Texture(SDL_Renderer* renderer, Raster raster, View view, bool isStraight = false)
    {
        var bitmap = raster.Bitmap;
        (Size, Offset, IsOpaque, View) = (new(bitmap.Width, bitmap.Height), raster.Offset, raster.IsOpaque, view);
        if (renderer is null)
            return;
        if (isStraight)
            raster.MakeStraight();
        Handle = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
        if (Handle is null)
            throw new InvalidOperationException($"No texture of {bitmap.Width} × {bitmap.Height}: {SDL_GetError()}");
        SDL_UpdateTexture(Handle, null, bitmap.GetPixels(), bitmap.RowBytes);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>A texture of no graphics card, which is all that a test of the cache needs.</summary>
    public static Texture Measure(Raster raster, View view) => new(null, raster, view);

    public Vector2 Size { get; }

    /// <inheritdoc cref="Raster.Offset"/>
    public Vector2 Offset { get; }

    public bool IsOpaque { get; }

    /// <summary>The view that it was rasterised for.</summary>
    public View View { get; }

    public long Bytes => (long)Size.X * (long)Size.Y * 4;

    public void Dispose()
    {
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }
}
