namespace Pellory.Game;

/// <summary>Fits something to the window, at the start and after every resize.</summary>
public abstract class ScreenFitter : Behaviour
{
    protected override void Awake()
    {
        Stage.Screen.Resized += () => Fit(Stage.Screen.PixelSize);
        Fit(Stage.Screen.PixelSize);
    }

    protected abstract void Fit(Vector2 window);
}

/// <summary>Scales the canvas by the window's tighter side, so that all of it shows.</summary>
public sealed class MyCustomCanvasScaler : ScreenFitter
{
    public float MainWidth { get; init; } = 1080;

    public float MainHeight { get; init; } = 1920;

    public float AltWidth { get; private set; }

    public float AltHeight { get; private set; }

    protected override void Fit(Vector2 window)
    {
        (AltWidth, AltHeight) = (window.X, window.Y);
        Stage.Screen.MatchWidthOrHeight = MainWidth / MainHeight > AltWidth / AltHeight ? 0 : 1;
    }
}

/// <summary>Keeps the camera's viewport at 9:16, in the middle of the window.</summary>
public sealed class CameraAspectFitter : ScreenFitter
{
    const float TableAspect = 9 / 16f;

    protected override void Fit(Vector2 window)
    {
        var relativeWidth = window.X / window.Y / TableAspect;
        var share = relativeWidth < 1 ? new Vector2(1, relativeWidth) : new Vector2(1 / relativeWidth, 1);
        Stage.Camera.Viewport = Box.Around(new Vector2(0.5f), share);
    }
}
