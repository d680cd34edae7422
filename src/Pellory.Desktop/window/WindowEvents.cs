using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Pellory.Desktop;

/// <summary>Hands the window's events to the stage, in canvas coordinates.</summary>
/// <param name="exposed">Called when the window system has lost what the window showed, or shows it at another scale.</param>
/// <param name="targetsLost">Called when the renderer has lost what was drawn into textures.</param>
/// <param name="deviceLost">Called when the graphics card has lost every texture.</param>
sealed unsafe class WindowEvents(
    Window window, Stage stage, IApplication application, Action exposed, Action targetsLost, Action deviceLost)
{
    public bool IsMinimised { get; private set; }

    /// <returns>Whether there were any.</returns>
    public bool Pump()
    {
        SDL_Event next;
        var any = false;
        while (SDL_PollEvent(&next))
        {
            any = true;
            Handle(next);
        }
        return any;
    }

    public void FitStage()
    {
        var (width, height) = window.PixelSize;
        if (stage.Screen.PixelSize != new Vector2(width, height))
            stage.Screen.Resize(width, height);
    }

    static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER when !press.repeat => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    // A Persian layout has no V, so the key's place counts as well as its letter.
    static bool IsPaste(SDL_KeyboardEvent press) =>
        (press.mod & (OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL)) != 0 &&
        (press.key == SDL_Keycode.SDLK_V || ((uint)press.key > 127 && press.scancode == SDL_Scancode.SDL_SCANCODE_V));

    void Handle(in SDL_Event next)
    {
        var input = stage.Input;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(OnCanvas(next.button.x, next.button.y), next.button.clicks);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(OnCanvas(next.button.x, next.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(OnCanvas(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE or SDL_EVENT_WINDOW_FOCUS_LOST:
                input.PointerLost();
                break;
            case SDL_EVENT_KEY_DOWN when IsPaste(next.key) && window.TakesText:
                input.Type(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitStage();
                FollowPointer();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                exposed();
                break;
            case SDL_EVENT_RENDER_TARGETS_RESET:
                targetsLost();
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                deviceLost();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                input.PointerLost();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                exposed();
                break;
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                application.Quit();
                break;
        }
    }

    /// <summary>
    /// After a resize the pointer's spot of the window is another point of the canvas, so it is told again where it is: a card
    /// being dragged comes back under it at once, at its grab offset, rather than at the next move of the mouse.
    /// </summary>
    void FollowPointer()
    {
        if (SDL_GetMouseFocus() != window.Handle)
            return;

        // Asked of the system rather than taken from the last event, since a resize may have moved the window's corner.
        float x, y;
        int left, top;
        SDL_GetGlobalMouseState(&x, &y);
        if (SDL_GetWindowPosition(window.Handle, &left, &top))
            stage.Input.PointerMove(OnCanvas(x - left, y - top));
    }

    Vector2 OnCanvas(float x, float y) => stage.Screen.PixelsToCanvas(new Vector2(x, y) * window.PixelDensity);
}
