using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>
/// Draws a stage into the window: one textured rectangle for each item of its draw list. A drawing repaints only the
/// parts of the picture that have changed since the one before. A renderer that draws on the processor keeps the picture
/// in the window's own pixels; one on a graphics card may lose them when it shows them, so there it is kept in a texture.
/// </summary>
sealed unsafe class Renderer : IDisposable
{
    /// <summary>How long the first drawing waits for its pictures. Later ones keep the drawing before while theirs are painted.</summary>
    static readonly TimeSpan FirstPatience = TimeSpan.FromSeconds(10);

    /// <summary>How long the first drawing at a new window size waits for pictures that are still being painted.</summary>
    static readonly TimeSpan ResizePatience = TimeSpan.FromMilliseconds(50);

    /// <summary>While the window is being resized, the old textures are stretched. They are renewed after this much rest.</summary>
    static readonly TimeSpan ResizeRest = TimeSpan.FromMilliseconds(120);

    readonly Stage stage;
    readonly DrawList list = new();
    readonly TextureCache textures;
    readonly Damage damage = new();
    List<Stroke> strokes = [], shown = [];
    SDL_Renderer* handle;
    SDL_Texture* frame;
    bool keepsFrame, isStraight;
    (int Width, int Height) output;
    View view;
    long? resizedAt;
    Content? backdrop;
    bool isCovered, repaintsAll = true;

    /// <param name="painted">Called on a painter's thread when a picture is ready, to wake a loop that waits for events.</param>
    public Renderer(Stage stage, Action<string> warn, Action? painted = null)
    {
        this.stage = stage;
        textures = new TextureCache((raster, view) => new Texture(handle, raster, view, isStraight), warn, painted);
    }

    public bool IsOutOfDate => stage.NeedsDrawing || textures.HasNews || textures.HoldHasRunOut || HasSettled || repaintsAll;

    public long Drawings => textures.Drawings;

    public int TextureCount => textures.Count;

    /// <summary>The parts of the window that the latest drawing repainted; the whole of it when it repainted everything.</summary>
    public ReadOnlySpan<PixelBox> Repainted => damage.Boxes;

    /// <summary>
    /// On the processor, a smooth stretch of the whole window takes several frames' time. While the window is being
    /// resized, a coarser one answers at once; the pictures are made anew for the new size soon after.
    /// </summary>
    bool IsStretchingFast => !keepsFrame && resizedAt is not null;

    bool HasSettled => resizedAt is { } time && Stopwatch.GetElapsedTime(time) > ResizeRest;

    View StageView => new(stage.Screen.PixelSize, stage.Screen.CanvasScale);

    PixelBox Window => new(0, 0, (int)view.Window.X, (int)view.Window.Y);

    /// <summary>Has the first screen's pictures painted. That needs no window, so it can go on while the window is made.</summary>
    public void Prepare()
    {
        view = StageView;
        list.Build(stage);
        textures.Order(list, view, renews: true);
    }

    /// <summary>Takes over the window, and waits until all of the first screen is ready.</summary>
    public void Open(Window window)
    {
        var renderer = window.CreateRenderer();
        Open(renderer, keepsFrame: !IsSoftware(renderer));
    }

    /// <summary>Takes over a renderer, and waits until all of the first screen is ready.</summary>
    /// <param name="keepsFrame">Whether the picture is kept in a texture, rather than in what the renderer draws into.</param>
    public void Open(SDL_Renderer* renderer, bool keepsFrame)
    {
        handle = renderer;
        this.keepsFrame = keepsFrame;

        // SDL's software renderer blends straight colours several times as fast as premultiplied ones.
        isStraight = IsSoftware(handle);
        textures.WantsStraight = isStraight;
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SetWaitsForDisplay(true);
        textures.Wait(FirstPatience);
        textures.Collect(isFirst: true);
    }

    /// <summary>A renderer that draws on the processor has no display to wait for, and would only spin until the time came.</summary>
    public void SetWaitsForDisplay(bool waits) => SDL_SetRenderVSync(handle, waits && !IsSoftware(handle) ? 1 : 0);

    /// <summary>Has the next drawing repaint everything, as after the window system has lost what the window showed.</summary>
    public void RepaintAll() => repaintsAll = true;

    public void Draw()
    {
        var isResized = StageView != view;
        if (isResized)
            (view, resizedAt) = (StageView, Stopwatch.GetTimestamp());
        else if (HasSettled)
            (resizedAt, repaintsAll) = (null, true);

        list.Build(stage);
        textures.Order(list, view, renews: resizedAt is null);

        // Until every picture that it shows is painted, the window keeps the drawing before. A window that has just changed
        // size keeps nothing worth showing, so its drawing waits a little longer, and then goes on with what is ready.
        if (!textures.Collect())
        {
            if (!isResized)
                return;
            textures.Wait(ResizePatience);
            textures.Collect(isFirst: true);
        }

        Trace(list.Items);
        if (FitFrame() || repaintsAll)
            damage.All(Window);
        else
            damage.Between(CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(strokes), Window);
        (shown, strokes, repaintsAll) = (strokes, shown, false);

        if (damage.Boxes.Length > 0)
        {
            if (keepsFrame)
                SDL_SetRenderTarget(handle, frame);
            foreach (var box in damage.Boxes)
                Paint(box);
            SDL_SetRenderClipRect(handle, null);
            if (keepsFrame)
            {
                SDL_SetRenderTarget(handle, null);
                SDL_RenderTexture(handle, frame, null, null);
            }

            SDL_RenderPresent(handle);
        }

        // A graphics card's window may take its new size only after the first picture shown at it, so that shows once more.
        repaintsAll = isResized && keepsFrame;
        textures.Trim(view);
    }

    /// <summary>Paints the latest drawing again, all of it, without looking at the stage or showing the outcome.</summary>
    public void RepaintLatest()
    {
        if (keepsFrame)
            SDL_SetRenderTarget(handle, frame);
        Paint(Window);
        SDL_SetRenderClipRect(handle, null);
        SDL_SetRenderTarget(handle, null);
    }

    /// <summary>What the window shows now, as rows of pixels in <see cref="FrameFormat"/>.</summary>
    public byte[] ReadFrame()
    {
        SDL_SetRenderTarget(handle, frame);
        var read = SDL_RenderReadPixels(handle, null);
        SDL_SetRenderTarget(handle, null);
        var surface = SDL_ConvertSurface(read, FrameFormat);
        SDL_DestroySurface(read);
        try
        {
            var pixels = new byte[surface->h * surface->w * 4];
            for (var row = 0; row < surface->h; row++)
            {
                var line = new ReadOnlySpan<byte>((byte*)surface->pixels + row * surface->pitch, surface->w * 4);
                line.CopyTo(pixels.AsSpan(row * surface->w * 4));
            }

            return pixels;
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        if (frame is not null)
            SDL_DestroyTexture(frame);
        if (handle is not null)
            SDL_DestroyRenderer(handle);
    }

    /// <summary>Whether it is SDL's own renderer, which draws on the processor.</summary>
    static bool IsSoftware(SDL_Renderer* renderer) => SDL_GetRendererName(renderer) == "software";

    static SDL_FRect RectOf(Box box) => new() { x = box.Min.X, y = box.Min.Y, w = box.Size.X, h = box.Size.Y };

    static SDL_Rect RectOf(PixelBox box) => new() { x = box.Left, y = box.Top, w = box.Right - box.Left, h = box.Bottom - box.Top };

    /// <returns>Whether the frame is new, and so holds nothing yet.</returns>
    bool FitFrame()
    {
        if (!keepsFrame)
        {
            // A window's pixels are made anew when it changes size.
            int width, height;
            SDL_GetCurrentRenderOutputSize(handle, &width, &height);
            var isNew = output != (width, height);
            output = (width, height);
            // SDL's software renderer keeps the old window's viewport, which would cut every drawing to the old size.
            if (isNew)
                SDL_SetRenderViewport(handle, null);
            return isNew;
        }

        if (frame is not null && frame->w == Window.Right && frame->h == Window.Bottom)
            return false;
        if (frame is not null)
            SDL_DestroyTexture(frame);
        frame = SDL_CreateTexture(handle, FrameFormat, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, Window.Right, Window.Bottom);
        if (frame is null)
            throw new InvalidOperationException($"No frame of {Window.Right} × {Window.Bottom}: {SDL_GetError()}");
        SDL_SetTextureBlendMode(frame, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(frame, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return true;
    }

    /// <summary>That of the window's own pixels, so that showing the frame is a plain copy.</summary>
    const SDL_PixelFormat FrameFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    /// <summary>Works out what each visible item draws and where. Nothing behind a picture that hides the window is visible.</summary>
    void Trace(ReadOnlySpan<DrawItem> items)
    {
        var first = items.Length - 1;
        while (first >= 0 && !HidesAllBehind(items[first]))
            first--;
        isCovered = first >= 0;

        strokes.Clear();
        foreach (ref readonly var item in items[Math.Max(first, 0)..])
        {
            var clip = item.Clip is { } box ? PixelBox.Around(ToPixel(box.Min), ToPixel(box.Max)) : (PixelBox?)null;
            var within = (clip ?? Window).Intersect(Window);
            if (item.Sprite is null && item.Text is null)
                strokes.Add(new Stroke(item, null, (item.CoversWindow ? Window : FillBox(item)).Intersect(within), clip, IsWhole: false));
            else if (TextureOf(item) is { } texture)
                strokes.Add(Traced(item, texture, clip, within));
        }
    }

    Stroke Traced(in DrawItem item, Texture texture, PixelBox? clip, PixelBox within)
    {
        var box = BoxOf(item, texture, stage.Screen.CanvasToPixels(item.Centre));
        var isPixelForPixel = box.Size == texture.Size && item.Angle == 0 && FlipOf(item) == 0;
        if (isPixelForPixel)
            return new Stroke(item, texture, PixelBox.Around(box.Min, box.Max).Intersect(within), clip, IsWhole: false);

        // A stretched item's edge pixels are blended, and a turned one reaches as far as its corners go round its centre.
        var reach = PixelBox.Around(box.Min, box.Max);
        if (item.Angle != 0)
        {
            var pivot = stage.Screen.CanvasToPixels(item.Centre);
            var far = new Vector2(MathF.Max(
                MathF.Max(Vector2.Distance(pivot, box.Min), Vector2.Distance(pivot, box.Max)),
                MathF.Max(Vector2.Distance(pivot, new(box.Min.X, box.Max.Y)), Vector2.Distance(pivot, new(box.Max.X, box.Min.Y)))));
            reach = PixelBox.Around(pivot - far, pivot + far);
        }

        return new Stroke(item, texture, reach.Grow(1).Intersect(within), clip, IsWhole: true);
    }

    bool HidesAllBehind(in DrawItem item) =>
        item is { CoversWindow: true, Color.A: >= 1, Clip: null, Sprite: not null } && TextureOf(item) is { IsOpaque: true };

    /// <summary>Draws again, from the back, everything that shows within the box.</summary>
    void Paint(PixelBox box)
    {
        var rect = RectOf(box);
        SDL_SetRenderClipRect(handle, &rect);
        if (!isCovered)
        {
            SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColorFloat(handle, 0, 0, 0, 1);
            SDL_RenderFillRect(handle, null);
            SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        }

        PixelBox? clip = box;
        foreach (var stroke in shown)
        {
            if (!stroke.Reach.Overlaps(box))
                continue;
            var within = stroke.Clip?.Intersect(box) ?? box;
            if (within != clip)
            {
                rect = RectOf((clip = within).Value);
                SDL_SetRenderClipRect(handle, &rect);
            }

            if (stroke.Texture is null)
                Fill(stroke.Item);
            else
                Copy(stroke.Item, stroke.Texture);
        }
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

    Vector2 ToPixel(Vector2 point) => Vector2.Round(stage.Screen.CanvasToPixels(point));

    PixelBox FillBox(in DrawItem item)
    {
        var size = view.Pixels(Vector2.Abs(item.Size * item.Scale));
        var corner = Vector2.Round(stage.Screen.CanvasToPixels(item.Centre) - size / 2);
        return PixelBox.Around(corner, corner + size);
    }

    void Fill(in DrawItem item)
    {
        var box = FillBox(item);
        var rect = new SDL_FRect { x = box.Left, y = box.Top, w = box.Right - box.Left, h = box.Bottom - box.Top };
        SDL_SetRenderDrawColorFloat(handle, item.Color.R, item.Color.G, item.Color.B, item.Color.A);
        SDL_RenderFillRect(handle, item.CoversWindow ? null : &rect);
    }

    void Copy(in DrawItem item, Texture texture)
    {
        var centre = stage.Screen.CanvasToPixels(item.Centre);
        var box = BoxOf(item, texture, centre);
        var isPixelForPixel = box.Size == texture.Size && item.Angle == 0;

        // In a premultiplied texture, opacity scales the colours as well.
        var (red, green, blue, alpha) = item.Color;
        var fade = isStraight ? 1 : alpha;
        SDL_SetTextureColorModFloat(texture.Handle, red * fade, green * fade, blue * fade);
        SDL_SetTextureAlphaModFloat(texture.Handle, alpha);
        var blend = texture.IsOpaque && alpha >= 1 ? SDL_BlendMode.SDL_BLENDMODE_NONE
            : isStraight ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
        var sampling = isPixelForPixel || IsStretchingFast ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;
        SDL_SetTextureBlendMode(texture.Handle, blend);
        SDL_SetTextureScaleMode(texture.Handle, sampling);

        var rect = RectOf(box);
        var pivot = new SDL_FPoint { x = centre.X - rect.x, y = centre.Y - rect.y };
        SDL_RenderTextureRotated(handle, texture.Handle, null, &rect, float.RadiansToDegrees(item.Angle), &pivot, FlipOf(item));
    }

    static SDL_FlipMode FlipOf(in DrawItem item) =>
        (item.IsFlipped != item.Scale.X < 0 ? SDL_FlipMode.SDL_FLIP_HORIZONTAL : 0) | (item.Scale.Y < 0 ? SDL_FlipMode.SDL_FLIP_VERTICAL : 0);

    Box BoxOf(in DrawItem item, Texture texture, Vector2 centre) => item.CoversWindow ? CoverBox(texture) : ItemBox(item, texture, centre);

    Box CoverBox(Texture texture)
    {
        var growth = view.Window / texture.Size;
        return Box.Around(view.Window / 2, texture.Size * MathF.Max(growth.X, growth.Y));
    }

    /// <summary>An item that is neither stretched nor turned lies on whole pixels, which keeps it sharp.</summary>
    Box ItemBox(in DrawItem item, Texture texture, Vector2 centre)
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
