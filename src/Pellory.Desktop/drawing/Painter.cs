using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>
/// Paints strokes into a renderer, each cut to its clip and to the box being painted. A copy pixel for pixel is cut here, to whole
/// pixels of the texture and the window alike; any other is handed whole to SDL, under SDL's clip, since SDL takes a rectangle of
/// the texture in whole pixels only, and a stretched copy cut here would land up to two pixels away.
/// </summary>
/// <param name="isStraight">Whether the textures' colours are straight rather than premultiplied.</param>
/// <param name="isSoftware">
/// Whether this is SDL's software renderer, which, asked to stretch a texture under a clip that cuts it, may spoil that texture so
/// that it draws nothing from then on, if it was copied pixel for pixel before. There, such a copy is drawn from a twin of the
/// texture that is never copied pixel for pixel.
/// </param>
sealed unsafe class Painter(SDL_Renderer* handle, bool isStraight, bool isSoftware)
{
    /// <summary>Whether a coarse stretch will do, as one that answers at once while the window is being resized.</summary>
    public bool IsRough { get; set; }

    /// <summary>Whether a copy pixel for pixel is cut here; otherwise it too goes whole to SDL, under SDL's clip.</summary>
    public bool CutsCopies { get; init; } = true;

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
        var flip = Sampling.FlipOf(stroke.Item);
        if (!stroke.IsWhole && CutsCopies)
        {
            CopyPixelForPixel(stroke.Target, Prepared(stroke, texture, texture.Handle), cut, flip);
            return;
        }

        // A turned copy is stretched on the side, where no clip spoils the texture, and only then cut.
        var onto = RectOf(stroke.Target);
        var isTurned = stroke.Item.Angle != 0;
        var isCut = isTurned || !cut.Contains(PixelBox.Around(stroke.Target.Min, stroke.Target.Max));
        var isStretchedUnderClip = isCut && !isTurned && stroke.IsWhole;
        var source = Prepared(stroke, texture, isStretchedUnderClip && isSoftware ? texture.TwinFor(handle) : texture.Handle);
        var clip = new SDL_Rect { x = cut.Left, y = cut.Top, w = cut.Right - cut.Left, h = cut.Bottom - cut.Top };
        if (isCut)
            SDL_SetRenderClipRect(handle, &clip);
        var pivot = new SDL_FPoint { x = stroke.Pivot.X - onto.x, y = stroke.Pivot.Y - onto.y };
        SDL_RenderTextureRotated(handle, source, null, &onto, float.RadiansToDegrees(stroke.Item.Angle), isTurned ? &pivot : null, flip);
        if (isCut)
            SDL_SetRenderClipRect(handle, null);
    }

    /// <summary>Sets how the texture is to be mixed into the window for this stroke.</summary>
    SDL_Texture* Prepared(in Stroke stroke, Texture texture, SDL_Texture* source)
    {
        // In a premultiplied texture, opacity scales the colours as well.
        var (red, green, blue, alpha) = stroke.Item.Color;
        var fade = isStraight ? 1 : alpha;
        SDL_SetTextureColorModFloat(source, red * fade, green * fade, blue * fade);
        SDL_SetTextureAlphaModFloat(source, alpha);
        SDL_SetTextureBlendMode(source, Sampling.BlendOf(texture, alpha, isStraight));
        SDL_SetTextureScaleMode(source, Sampling.ScaleOf(stroke, IsRough));
        return source;
    }

    /// <summary>Copies the part of the texture that lies within the cut, as a rectangle of the texture onto one of the window.</summary>
    void CopyPixelForPixel(Box target, SDL_Texture* texture, PixelBox cut, SDL_FlipMode flip)
    {
        var min = Vector2.Max(target.Min, new(cut.Left, cut.Top));
        var max = Vector2.Min(target.Max, new(cut.Right, cut.Bottom));
        if (min.X >= max.X || min.Y >= max.Y)
            return;

        var onto = RectOf(new Box(min, max));
        if (min == target.Min && max == target.Max)
        {
            SDL_RenderTextureRotated(handle, texture, null, &onto, 0, null, flip);
            return;
        }

        // The same rectangle of the texture as of the target, counted from the other side where it is mirrored: whole pixels.
        var (from, to) = (min - target.Min, max - target.Min);
        if ((flip & SDL_FlipMode.SDL_FLIP_HORIZONTAL) != 0)
            (from.X, to.X) = (target.Max.X - max.X, target.Max.X - min.X);
        if ((flip & SDL_FlipMode.SDL_FLIP_VERTICAL) != 0)
            (from.Y, to.Y) = (target.Max.Y - max.Y, target.Max.Y - min.Y);
        var part = RectOf(new Box(from, to));
        SDL_RenderTextureRotated(handle, texture, &part, &onto, 0, null, flip);
    }
}
