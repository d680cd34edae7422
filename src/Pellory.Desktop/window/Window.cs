using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>The one native window. Its size, its size in pixels and the canvas's scale are three different things.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Pellory";
    const float ShareOfDisplay = 0.9f;
    const int MinimumWidth = 270, MinimumHeight = 480, IconSize = 128;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly Dictionary<Cursor, nint> cursors = [];

    /// <summary>Makes the window, still hidden.</summary>
    public Window()
    {
        // With XInput2, quick clicks arrive doubled under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
        SDL_SetAppMetadata("Pellory"u8, default(Utf8String), "pellory"u8);

        // Trying Wayland where there is none takes time and prints a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        // As a last resort SDL takes a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("there is no display to open a window on.");

        var height = Math.Max(MinimumHeight, (int)(UsableHeight() * ShareOfDisplay) / 16 * 16);

        // Asking for OpenGL now spares the renderer a second window. A display without it is drawn to by other means.
        if (OperatingSystem.IsLinux())
            Handle = SDL_CreateWindow(Title, height * 9 / 16, height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            Handle = SDL_CreateWindow(Title, height * 9 / 16, height, Flags);
        if (Handle is null)
            throw new StartException($"the window could not be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one unit of the pointer's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public Cursor Cursor
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!cursors.TryGetValue(value, out var cursor))
                cursors[value] = cursor = (nint)SDL_CreateSystemCursor(ShapeOf(value));
            SDL_SetCursor((SDL_Cursor*)cursor);
        }
    }

    /// <summary>Whether keys are turned into text, which also brings up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = (field = value) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    /// <summary>Hands the address to the system's handler as one argument, through no shell.</summary>
    public static void OpenLink(string address) => SDL_OpenURL(address);

    /// <summary>Finer than a thread's sleep, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    public void SetIcon(Sprite icon)
    {
        using var raster = PictureRasteriser.Rasterise(icon, new Vector2(IconSize));
        using var pixels = raster.Bitmap.PeekPixels();
        using var straight = new SKBitmap(pixels.Info.WithAlphaType(SKAlphaType.Unpremul));
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, Texture.Format, straight.GetPixels(), straight.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static int UsableHeight()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? Math.Min(bounds.h, bounds.w * 16 / 9) : 800;
    }

    static SDL_SystemCursor ShapeOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
