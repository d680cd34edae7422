using SDL;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>The connection to the window system.</summary>
sealed unsafe class Display : IDisposable
{
    readonly Task driver = Task.CompletedTask;

    /// <exception cref="StartException">There is none.</exception>
    public Display()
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

        SDL_Rect bounds;
        UsableSize = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? (bounds.w, bounds.h) : (1280, 800);
        var mode = SDL_GetDesktopDisplayMode(SDL_GetPrimaryDisplay());
        PixelDensity = mode is null ? 1 : mode->pixel_density;

        // Loading the graphics driver is the longest step of the start, and under X11 any thread may do it.
        if (SDL_GetCurrentVideoDriver() == "x11")
            driver = Task.Factory.StartNew(static () => SDL_GL_LoadLibrary((byte*)null), TaskCreationOptions.LongRunning);
    }

    public (int Width, int Height) UsableSize { get; }

    public float PixelDensity { get; }

    /// <summary>Until this has returned, SDL is busy on another thread and must not be called.</summary>
    public void WaitForDriver() => driver.Wait();

    public void Dispose()
    {
        WaitForDriver();
        SDL_Quit();
    }
}
