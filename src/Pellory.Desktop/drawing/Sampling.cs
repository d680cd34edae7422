using SDL;

namespace Pellory.Desktop;

/// <summary>How a texture's pixels become the window's: which are read for each pixel, and how they are mixed with what is there.</summary>
static class Sampling
{
    /// <summary>
    /// Whether each pixel of the texture lands on one pixel of the window, mirrored or not. Such a copy is exact: it reads the nearest
    /// pixel, and any part of it may be drawn alone. Any other copy mixes neighbouring pixels, and is drawn whole or not at all.
    /// </summary>
    public static bool IsPixelForPixel(in DrawItem item, Texture texture, Box target) =>
        target.Size == texture.Size && item.Angle == 0 && target.Min == Vector2.Round(target.Min);

    /// <param name="isStraight">Whether the texture's colours are straight rather than premultiplied.</param>
    public static SDL_BlendMode BlendOf(Texture texture, float alpha, bool isStraight) =>
        texture.IsOpaque && alpha >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE
        : isStraight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    /// <param name="isRough">Whether a coarse stretch will do, as while the window is being resized on the processor.</param>
    public static SDL_ScaleMode ScaleOf(in Stroke stroke, bool isRough) =>
        !stroke.IsWhole || isRough ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;

    public static SDL_FlipMode FlipOf(in DrawItem item) =>
        (item.IsFlipped != item.Scale.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0)
        | (item.Scale.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
}
