using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>Draws a stage into the window: one textured rectangle for each item of its draw list.</summary>
sealed unsafe class Renderer : IDisposable
{
    /// <summary>How long the first drawing waits for its pictures. Later ones keep the drawing before while theirs are painted.</summary>
    static readonly TimeSpan FirstPatience = TimeSpan.FromSeconds(10);

    /// <summary>While the window is being resized, the old textures are stretched. They are renewed after this much rest.</summary>
    static readonly TimeSpan ResizeRest = TimeSpan.FromMilliseconds(120);

    readonly Window window;
    readonly Stage stage;
    readonly DrawList list = new();
    readonly TextureCache textures;
    SDL_Renderer* handle;
    View view;
    long? resizedAt;
    Content? backdrop;

    public Renderer(Window window, Stage stage, Action<string> warn)
    {
        (this.window, this.stage) = (window, stage);
        textures = new TextureCache((raster, view) => new Texture(handle, raster, view), warn);
    }

    public bool IsOutOfDate => stage.NeedsDrawing || textures.HasNews || HasSettled;

    public long Drawings => textures.Drawings;

    public int TextureCount => textures.Count;

    bool HasSettled => resizedAt is { } time && Stopwatch.GetElapsedTime(time) > ResizeRest;

    View StageView => new(stage.Screen.PixelSize, stage.Screen.CanvasScale);

    /// <summary>Has the first screen's pictures painted. That needs no window, so it can go on while the window is made.</summary>
    public void Prepare()
    {
        view = StageView;
        list.Build(stage);
        textures.Order(list, view, renews: true);
    }

    /// <summary>Takes over the window, and waits until all of the first screen is ready.</summary>
    public void Open()
    {
        handle = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (handle is null)
            throw new StartException($"the window cannot be drawn into ({SDL_GetError()}).");
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SetWaitsForDisplay(true);
        textures.Wait(FirstPatience);
        textures.Collect(isFirst: true);
    }

    public void SetWaitsForDisplay(bool waits) => SDL_SetRenderVSync(handle, waits ? 1 : 0);

    public void Draw()
    {
        if (StageView != view)
            (view, resizedAt) = (StageView, Stopwatch.GetTimestamp());
        else if (HasSettled)
            resizedAt = null;

        list.Build(stage);
        textures.Order(list, view, renews: resizedAt is null);

        // Until every picture that it shows is painted, the window keeps the drawing before.
        if (!textures.Collect())
            return;

        var first = list.Items.Length - 1;
        while (first >= 0 && !HidesAllBehind(list.Items[first]))
            first--;
        if (first < 0)
        {
            SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
            SDL_RenderClear(handle);
        }

        DrawAll(list.Items[Math.Max(first, 0)..]);
        SDL_RenderPresent(handle);
        textures.Trim(view);
    }

    public void Dispose()
    {
        textures.Dispose();
        if (handle is not null)
            SDL_DestroyRenderer(handle);
    }

    static SDL_FRect RectOf(Box box) => new() { x = box.Min.X, y = box.Min.Y, w = box.Size.X, h = box.Size.Y };

    bool HidesAllBehind(in DrawItem item) =>
        item is { CoversWindow: true, Color.A: >= 1, Clip: null, Sprite: not null } && TextureOf(item) is { IsOpaque: true };

    void DrawAll(ReadOnlySpan<DrawItem> items)
    {
        Box? clip = null;
        foreach (ref readonly var item in items)
        {
            if (item.Clip != clip)
                SetClip(clip = item.Clip);
            if (item.Sprite is null && item.Text is null)
                Fill(item);
            else if (TextureOf(item) is { } texture)
                Copy(item, texture);
        }

        SetClip(null);
    }

    /// <summary>A new wallpaper takes a while to paint, and until then the one before it stays.</summary>
    Texture? TextureOf(in DrawItem item)
    {
        var content = Content.Of(item);
        var texture = textures.Find(content);
        if (!content.CoversWindow)
            return texture;
        if (texture is { IsOpaque: true })
            backdrop = content;
        return texture ?? (backdrop is { } standIn ? textures.Find(standIn) : null);
    }

    void SetClip(Box? clip)
    {
        var (min, max) = (ToPixel(clip?.Min ?? default), ToPixel(clip?.Max ?? default));
        var rect = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(handle, clip is null ? null : &rect);
    }

    Vector2 ToPixel(Vector2 point) => Vector2.Round(stage.Screen.CanvasToPixels(point));

    void Fill(in DrawItem item)
    {
        var size = view.Pixels(Vector2.Abs(item.Size * item.Scale));
        var corner = Vector2.Round(stage.Screen.CanvasToPixels(item.Centre) - size / 2);
        var rect = RectOf(new Box(corner, corner + size));
        SDL_SetRenderDrawColorFloat(handle, item.Color.R, item.Color.G, item.Color.B, item.Color.A);
        SDL_RenderFillRect(handle, item.CoversWindow ? null : &rect);
    }

    void Copy(in DrawItem item, Texture texture)
    {
        var centre = stage.Screen.CanvasToPixels(item.Centre);
        var box = item.CoversWindow ? CoverBox(texture) : BoxOf(item, texture, centre);
        var isPixelForPixel = box.Size == texture.Size && item.Angle == 0;

        // The texture is premultiplied, so opacity scales its colours as well.
        var (red, green, blue, alpha) = item.Color;
        SDL_SetTextureColorModFloat(texture.Handle, red * alpha, green * alpha, blue * alpha);
        SDL_SetTextureAlphaModFloat(texture.Handle, alpha);
        var blend = texture.IsOpaque && alpha >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        var sampling = isPixelForPixel ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;
        SDL_SetTextureBlendMode(texture.Handle, blend);
        SDL_SetTextureScaleMode(texture.Handle, sampling);

        var rect = RectOf(box);
        var pivot = new SDL_FPoint { x = centre.X - rect.x, y = centre.Y - rect.y };
        var flip = (item.IsFlipped != item.Scale.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) |
            (item.Scale.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);
        SDL_RenderTextureRotated(handle, texture.Handle, null, &rect, float.RadiansToDegrees(item.Angle), &pivot, flip);
    }

    Box CoverBox(Texture texture)
    {
        var growth = view.Window / texture.Size;
        return Box.Around(view.Window / 2, texture.Size * MathF.Max(growth.X, growth.Y));
    }

    /// <summary>An item that is neither stretched nor turned lies on whole pixels, which keeps it sharp.</summary>
    Box BoxOf(in DrawItem item, Texture texture, Vector2 centre)
    {
        var stretch = Vector2.Abs(item.Scale) * (view.Scale / texture.View.Scale);
        var corner = centre + (texture.Offset - texture.View.Pixels(item.Size) / 2) * stretch;
        if (item.Angle != 0 || Vector2.DistanceSquared(stretch, Vector2.One) > 1e-8f)
            return new Box(corner, corner + texture.Size * stretch);

        // Not to even: two neighbours that both lie on half pixels must go the same way.
        corner = Vector2.Round(corner + new Vector2(0.01f));
        return new Box(corner, corner + texture.Size);
    }
}
