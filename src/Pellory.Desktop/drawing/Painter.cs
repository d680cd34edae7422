using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>
/// Paints strokes into a renderer, each cut to its clip and to the box being painted. The cutting is done here rather than by
/// SDL's clip: SDL's software renderer, asked to stretch a texture under a clip that cuts it, may spoil the texture so that it
/// draws nothing from then on, if it was copied pixel for pixel before. The picture would then hang on what was drawn before.
/// </summary>
/// <param name="isStraight">Whether the textures' colours are straight rather than premultiplied.</param>
sealed unsafe class Painter(SDL_Renderer* handle, bool isStraight)
{
    /// <summary>Whether a coarse stretch will do, as one that answers at once while the window is being resized.</summary>
    public bool IsRough { get; set; }

    /// <summary>Draws again, from the back, everything that shows within the box.</summary>
    /// <param name="isCovered">Whether the first stroke hides the whole window, so that nothing needs to be cleared first.</param>
    public void Paint(PixelBox box, ReadOnlySpan<Stroke> strokes, bool isCovered)
    {
        if (!isCovered)
        {
            var rect = RectOf(box);
            SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
            SDL_RenderFillRect(handle, &rect);
            SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        }

        foreach (ref readonly var stroke in strokes)
        {
            if (!stroke.Reach.Overlaps(box))
                continue;
            var cut = stroke.Clip?.Intersect(box) ?? box;
            if (stroke.Texture is null)
                Fill(stroke, cut);
            else
                Copy(stroke, stroke.Texture, cut);
        }
    }

    static SDL_FRect RectOf(PixelBox box) => new() { x = box.Left, y = box.Top, w = box.Right - box.Left, h = box.Bottom - box.Top };

    static SDL_FRect RectOf(Box box) => new() { x = box.Min.X, y = box.Min.Y, w = box.Size.X, h = box.Size.Y };

    void Fill(in Stroke stroke, PixelBox cut)
    {
        var box = PixelBox.Around(stroke.Target.Min, stroke.Target.Max).Intersect(cut);
        if (box.IsEmpty)
            return;
        var rect = RectOf(box);
        var colour = stroke.Item.Color;
        SDL_SetRenderDrawColorFloat(handle, colour.R, colour.G, colour.B, colour.A);
        SDL_RenderFillRect(handle, &rect);
    }

    void Copy(in Stroke stroke, Texture texture, PixelBox cut)
    {
        // In a premultiplied texture, opacity scales the colours as well.
        var (red, green, blue, alpha) = stroke.Item.Color;
        var fade = isStraight ? 1 : alpha;
        SDL_SetTextureColorModFloat(texture.Handle, red * fade, green * fade, blue * fade);
        SDL_SetTextureAlphaModFloat(texture.Handle, alpha);
        SDL_SetTextureBlendMode(texture.Handle, Sampling.BlendOf(texture, alpha, isStraight));
        SDL_SetTextureScaleMode(texture.Handle, Sampling.ScaleOf(stroke, IsRough));

        var flip = Sampling.FlipOf(stroke.Item);
        if (stroke.Item.Angle != 0)
            CopyTurned(stroke, texture, cut, flip);
        else
            CopyUpright(stroke.Target, texture, cut, flip);
    }

    /// <summary>Copies the part of the texture that lies within the cut, as a rectangle of the texture onto one of the window.</summary>
    void CopyUpright(Box target, Texture texture, PixelBox cut, SDL_FlipMode flip)
    {
        var min = Vector2.Max(target.Min, new(cut.Left, cut.Top));
        var max = Vector2.Min(target.Max, new(cut.Right, cut.Bottom));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        var onto = RectOf(new Box(min, max));
        if (min == target.Min && max == target.Max)
        {
            SDL_RenderTextureRotated(handle, texture.Handle, null, &onto, 0, null, flip);
            return;
        }

        // The same share of the texture as of the target, counted from the other side where it is mirrored. Pixel for pixel,
        // the texture's rectangle is then in whole pixels, as SDL takes it.
        var texels = texture.Size / target.Size;
        var (from, to) = (min - target.Min, max - target.Min);
        if ((flip & SDL_FlipMode.SDL_FLIP_HORIZONTAL) != 0)
            (from.X, to.X) = (target.Max.X - max.X, target.Max.X - min.X);
        if ((flip & SDL_FlipMode.SDL_FLIP_VERTICAL) != 0)
            (from.Y, to.Y) = (target.Max.Y - max.Y, target.Max.Y - min.Y);
        var part = RectOf(new Box(from * texels, to * texels));
        SDL_RenderTextureRotated(handle, texture.Handle, &part, &onto, 0, null, flip);
    }

    /// <summary>
    /// A turned copy cannot be cut to a rectangle of the texture, so it alone is left to SDL's clip, which it takes whole.
    /// </summary>
    void CopyTurned(in Stroke stroke, Texture texture, PixelBox cut, SDL_FlipMode flip)
    {
        var clip = new SDL_Rect { x = cut.Left, y = cut.Top, w = cut.Right - cut.Left, h = cut.Bottom - cut.Top };
        var onto = RectOf(stroke.Target);
        var pivot = new SDL_FPoint { x = stroke.Pivot.X - onto.x, y = stroke.Pivot.Y - onto.y };
        SDL_SetRenderClipRect(handle, &clip);
        SDL_RenderTextureRotated(handle, texture.Handle, null, &onto, float.RadiansToDegrees(stroke.Item.Angle), &pivot, flip);
        SDL_SetRenderClipRect(handle, null);
    }
}
