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

    SDL_Texture* twin;

    /// <summary>
    /// The same pixels in a texture of their own, made when first asked for, which is only ever stretched. SDL's software renderer
    /// may spoil a texture that it stretches under a clip after it has copied it pixel for pixel; this one it never copies so.
    /// </summary>
    public SDL_Texture* TwinFor(SDL_Renderer* renderer)
    {
        if (twin is not null)
            return twin;

        twin = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (int)Size.X, (int)Size.Y);
        if (twin is null)
            throw new InvalidOperationException($"No texture of {Size.X} × {Size.Y}: {SDL_GetError()}");
        var drawnInto = SDL_GetRenderTarget(renderer);
        SDL_SetRenderTarget(renderer, twin);
        SDL_SetTextureColorModFloat(Handle, 1, 1, 1);
        SDL_SetTextureAlphaModFloat(Handle, 1);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, Handle, null, null);
        SDL_SetRenderTarget(renderer, drawnInto);
        return twin;
    }

    /// <summary>A texture of no graphics card, which is all that a test of the cache needs.</summary>
    public static Texture Measure(Raster raster, View view) => new(null, raster, view);

    public Vector2 Size { get; }

    /// <inheritdoc cref="Raster.Offset"/>
    public Vector2 Offset { get; }

    public bool IsOpaque { get; }

    /// <summary>The view that it was rasterised for.</summary>
    public View View { get; }

    /// <summary>What it holds on the graphics card, its twin's pixels included once that is made.</summary>
    public long Bytes => (long)Size.X * (long)Size.Y * 4 * (twin is null ? 1 : 2);

    /// <summary>
    /// Lets the twin go, as after the renderer has lost what was drawn into textures: the twin was drawn into, and is made again
    /// from this texture's own pixels when next asked for.
    /// </summary>
    public void LoseTwin()
    {
        if (twin is not null)
            SDL_DestroyTexture(twin);
        twin = null;
    }

    public void Dispose()
    {
        LoseTwin();
        if (Handle is not null)
            SDL_DestroyTexture(Handle);
    }
}
