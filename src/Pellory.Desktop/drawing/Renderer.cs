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
/// <remarks>
/// <see cref="Tracer"/> works out the strokes of a draw list, <see cref="Damage"/> where they differ from those on screen, and
/// <see cref="Painter"/> paints those parts again. This class keeps the frame: its size, the resizing and what the device lost.
/// </remarks>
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
    readonly Tracer tracer;
    readonly Damage damage = new();
    List<Stroke> strokes = [], shown = [];
    SDL_Renderer* handle;
    Painter painter = null!;
    SDL_Texture* frame;
    bool keepsFrame, isStraight;
    (int Width, int Height) output;
    View view;
    long? resizedAt;
    bool repaintsAll = true, isDeviceLost;
    readonly bool cutsCopies;

    /// <param name="painted">Called on a painter's thread when a picture is ready, to wake a loop that waits for events.</param>
    /// <param name="rasterise">How a content becomes pixels, on a painter's thread; by default it is painted anew.</param>
    /// <param name="cutsCopies">
    /// False hands every copy whole to SDL, under SDL's clip, as a reference that shares none of the cutting of copies does.
    /// </param>
    public Renderer(
        Stage stage, Action<string> warn, Action? painted = null, Func<Content, View, Raster>? rasterise = null, bool cutsCopies = true)
    {
        this.stage = stage;
        this.cutsCopies = cutsCopies;
        textures = new TextureCache((raster, view) => new Texture(handle, raster, view, isStraight), warn, painted, rasterise);
        tracer = new Tracer(stage, textures);
    }

    public bool IsOutOfDate =>
        stage.NeedsDrawing || textures.HasNews || textures.HoldHasRunOut || HasSettled || repaintsAll || isDeviceLost;

    public long Drawings => textures.Drawings;

    public int TextureCount => textures.Count;

    /// <summary>Whether the picture on screen lacks something that it should show, as a picture whose painter is slow.</summary>
    public bool LacksPictures => textures.HasHoles;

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
        tracer.View = view = StageView;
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
        painter = new Painter(handle, isStraight, IsSoftware(handle)) { CutsCopies = cutsCopies };
        SDL_SetRenderDrawBlendMode(handle, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        SetWaitsForDisplay(true);
        textures.Wait(FirstPatience);
        textures.Collect(isFirst: true);
    }

    /// <summary>A renderer that draws on the processor has no display to wait for, and would only spin until the time came.</summary>
    public void SetWaitsForDisplay(bool waits) => SDL_SetRenderVSync(handle, waits && !IsSoftware(handle) ? 1 : 0);

    /// <summary>Has the next drawing repaint everything, as after the window system has lost what the window showed.</summary>
    public void RepaintAll() => repaintsAll = true;

    /// <summary>
    /// The renderer has lost what was drawn into textures: the frame that keeps the picture, and the twins. The twins are made
    /// again from their textures as they are needed, and the next drawing repaints everything.
    /// </summary>
    public void RenewTargets()
    {
        textures.LoseTwins();
        repaintsAll = true;
    }

    /// <summary>The graphics card has lost every texture: the pictures are made anew, and the next drawing repaints everything.</summary>
    public void RenewTextures() => isDeviceLost = true;

    /// <returns>Whether it put up a new picture, found the one on screen still right, or kept it while its pictures are painted.</returns>
    public Drawing Draw()
    {
        var isResized = StageView != view;
        if (isResized)
            (tracer.View, view, resizedAt) = (StageView, StageView, Stopwatch.GetTimestamp());
        else if (HasSettled)
            (resizedAt, repaintsAll) = (null, true);

        // Nothing of the frame before is left to keep, so the drawing waits as at a new size.
        var isRenewed = isDeviceLost;
        if (isRenewed)
            Renew();

        list.Build(stage);
        textures.Order(list, view, renews: resizedAt is null);

        // Until every picture that it shows is painted, the window keeps the drawing before. A window that has just changed
        // size keeps nothing worth showing, so its drawing waits a little longer, and then goes on with what is ready.
        if (!textures.Collect())
        {
            if (!isResized && !isRenewed)
                return Drawing.Held;
            textures.Wait(ResizePatience);
            textures.Collect(isFirst: true);
        }

        tracer.Trace(list.Items, strokes);
        if (FitFrame() || repaintsAll)
            damage.All(Window);
        else
            damage.Between(CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(strokes), Window);
        (shown, strokes, repaintsAll) = (strokes, shown, false);

        if (damage.Boxes.Length > 0)
            Show();

        // A graphics card's window may take its new size only after the first picture shown at it, so that shows once more.
        repaintsAll = isResized && keepsFrame;
        textures.Trim(view);
        return damage.Boxes.Length > 0 ? Drawing.Shown : Drawing.Unchanged;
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

    void Show()
    {
        if (keepsFrame)
            SDL_SetRenderTarget(handle, frame);
        painter.IsRough = IsStretchingFast;
        foreach (var box in damage.Boxes)
            painter.Paint(box, CollectionsMarshal.AsSpan(shown), tracer.IsCovered);
        if (keepsFrame)
        {
            SDL_SetRenderTarget(handle, null);
            SDL_RenderTexture(handle, frame, null, null);
        }

        SDL_RenderPresent(handle);
    }

    /// <summary>After the device was reset, the textures that are kept name nothing: they are painted again, and so is the frame.</summary>
    void Renew()
    {
        isDeviceLost = false;
        textures.Renew();
        shown.Clear();
        if (frame is not null)
            SDL_DestroyTexture(frame);
        frame = null;
        repaintsAll = true;
    }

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
}
