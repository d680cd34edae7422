using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>The one native window. Its size, its size in pixels and the canvas's scale are three different things.</summary>
sealed unsafe class Window(Display display) : IDisposable
{
    const string Title = "Pellory";
    const float ShareOfDisplay = 0.9f;
    const int MinimumWidth = 270, MinimumHeight = 480, IconSize = 128;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software rasterizer", "swrast"];

    static readonly Lock WakeGate = new();
    static bool canWake;

    readonly Dictionary<Cursor, nint> cursors = [];
    readonly (int Width, int Height) opening = OpeningSizeOn(display);

    /// <summary>Null until <see cref="Create"/>.</summary>
    public SDL_Window* Handle { get; private set; }

    /// <summary>Before the window is made, the size that it is going to have.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            if (Handle is null)
                return ((int)(opening.Width * display.PixelDensity), (int)(opening.Height * display.PixelDensity));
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

    /// <summary>
    /// May be called on any thread: ends a <see cref="WaitForEvent"/> with an event that means nothing else. Before a window
    /// is open and once it has closed, it does nothing, so that no thread reaches into SDL while it is being shut down.
    /// </summary>
    public static void Wake()
    {
        lock (WakeGate)
        {
            if (!canWake)
                return;
            var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
            SDL_PushEvent(&wake);
        }
    }

    /// <summary>Returns when an event comes or the time is up, in whole milliseconds, leaving the event to be taken.</summary>
    public static void WaitForEvent(TimeSpan time) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(time.TotalMilliseconds));

    /// <summary>Makes the window, still hidden.</summary>
    public void Create()
    {
        display.WaitForDriver();

        // Asking for OpenGL now spares the renderer a second window. A display without it is drawn to by other means.
        if (OperatingSystem.IsLinux())
            Handle = SDL_CreateWindow(Title, opening.Width, opening.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null)
            Handle = SDL_CreateWindow(Title, opening.Width, opening.Height, Flags);
        if (Handle is null)
            throw new StartException($"the window could not be opened ({SDL_GetError()}).");
        SDL_SetWindowMinimumSize(Handle, MinimumWidth, MinimumHeight);
        lock (WakeGate)
            canWake = true;
    }

    /// <summary>
    /// A renderer for the window. Where the graphics driver itself draws on the processor, SDL's own drawing does the same
    /// job in a fraction of the time, since it does not pass each pixel through a pipeline built for graphics cards.
    /// </summary>
    /// <exception cref="StartException">The window cannot be drawn into.</exception>
    public SDL_Renderer* CreateRenderer()
    {
        SDL_Renderer* renderer = null;
        if (SDL_GetHint(SDL_HINT_RENDER_DRIVER) is null && HasOpenGlOnProcessor())
        {
            // Otherwise SDL would hand the window's pixels to the graphics driver again on their way to the screen.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            renderer = SDL_CreateRenderer(Handle, "software"u8);
        }

        if (renderer is null)
            renderer = SDL_CreateRenderer(Handle, (byte*)null);
        return renderer is not null ? renderer : throw new StartException($"the window cannot be drawn into ({SDL_GetError()}).");
    }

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
        lock (WakeGate)
            canWake = false;
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
    }

    /// <summary>Nine by sixteen, as tall as the display comfortably allows.</summary>
    static (int Width, int Height) OpeningSizeOn(Display display)
    {
        var room = Math.Min(display.UsableSize.Height, display.UsableSize.Width * 16 / 9);
        var height = Math.Max(MinimumHeight, (int)(room * ShareOfDisplay) / 16 * 16);
        return (height * 9 / 16, height);
    }

    /// <summary>Whether the window's OpenGL is one of the drivers that rasterise on the processor. A bare context tells quickly.</summary>
    bool HasOpenGlOnProcessor()
    {
        const uint Renderer = 0x1F01;
        if ((SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_OPENGL) == 0)
            return false;
        var context = SDL_GL_CreateContext(Handle);
        if (context is null)
            return false;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"u8);
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
        SDL_GL_DestroyContext(context);
        return name is not null && SoftwareDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    static SDL_SystemCursor ShapeOf(Cursor cursor) => cursor switch
    {
        Cursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
        Cursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
        _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
    };
}
