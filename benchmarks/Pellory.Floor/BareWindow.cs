/*
 * Opens a window and draws a fixed load into it, as a yardstick for frame time, start, memory and
 * processor time. The constructor paints each picture once with Skia and uploads it as a texture;
 * Draw then only copies those textures and presents the frame. Positions follow from the frame
 * number alone, so the caller sets the pace by how often it calls Draw.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Floor;

/// <summary>What the game is measured against: a wallpaper, 52 moving cards and 20 labels on the same libraries, and no game.</summary>
sealed unsafe class BareWindow
{
    const int Width = 540, Height = 960, CardWidth = 72, CardHeight = 102;

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* wallpaper;
    readonly SDL_Texture*[] cards = new SDL_Texture*[52], labels = new SDL_Texture*[20];

    public BareWindow()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Floor"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new InvalidOperationException(SDL_GetError());

        using var font = new SKFont(SKTypeface.FromFamilyName("Inter"), 22);
        using var ivory = new SKPaint { IsAntialias = true, Color = SKColors.Ivory };
        using var red = new SKPaint { IsAntialias = true, Color = SKColors.Firebrick };
        wallpaper = Paint(Width, Height, canvas => canvas.Clear(SKColors.MidnightBlue));
        // Paint leaves blending on; the wallpaper is opaque and covers the whole background, so it
        // is copied without.
        SDL_SetTextureBlendMode(wallpaper, SDL_BlendMode.SDL_BLENDMODE_NONE);
        for (var i = 0; i < cards.Length; i++)
        {
            cards[i] = Paint(CardWidth, CardHeight, canvas =>
            {
                canvas.DrawRoundRect(0, 0, CardWidth, CardHeight, 7, 7, ivory);
                canvas.DrawText($"{i % 13 + 1}", 6, 24, SKTextAlign.Left, font, red);
                canvas.DrawCircle(CardWidth / 2, 62, 18, red);
            });
        }

        for (var i = 0; i < labels.Length; i++)
            labels[i] = Paint(100, 28, canvas => canvas.DrawText($"Label {i}", 0, 22, SKTextAlign.Left, font, ivory));
    }

    public void Draw(int frame)
    {
        // Events are taken off the queue and dropped, so a request to close the window does not
        // end the program.
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
        }

        SDL_RenderClear(renderer);
        Copy(wallpaper, 0, 0);
        // Seven to a row, each swinging around its own place with a phase shifted by i: card 51 is
        // in column 2 of row 7, around x 160 and y 650.
        for (var i = 0; i < cards.Length; i++)
            Copy(cards[i], 14 + i % 7 * 73 + 12 * MathF.Sin(frame * 0.1f + i), 90 + i / 7 * 80 + 30 * MathF.Cos(frame * 0.07f + i));
        for (var i = 0; i < labels.Length; i++)
            Copy(labels[i], 10 + i % 5 * 105, 820 + i / 5 * 32);
        SDL_RenderPresent(renderer);
    }

    void Copy(SDL_Texture* texture, float x, float y)
    {
        var place = new SDL_FRect { x = x, y = y, w = texture->w, h = texture->h };
        SDL_RenderTexture(renderer, texture, null, &place);
    }

    /// <summary>
    /// Runs the painter at once, so it may use the loop variable and the constructor's font and
    /// paints.
    /// </summary>
    SDL_Texture* Paint(int width, int height, Action<SKCanvas> painter)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        painter(canvas);
        // Skia's Rgba8888 names the order of bytes, SDL's ABGR8888 that of a packed number; on a
        // little-endian machine they are the same layout.
        var texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_UpdateTexture(texture, null, bitmap.GetPixels(), bitmap.RowBytes);
        // The bitmap's colours are already multiplied by alpha; plain blending would do so again
        // and darken smoothed edges.
        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return texture;
    }
}
