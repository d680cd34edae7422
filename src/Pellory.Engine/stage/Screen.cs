namespace Pellory.Engine;

/// <summary>The window's size in pixels, and how the canvas is scaled and centred in it.</summary>
public sealed class Screen
{
    public event Action? Resized;

    public static Vector2 CanvasSize => new(1080, 1920);

    public Vector2 PixelSize { get; private set; } = CanvasSize;

    /// <summary>0 scales the canvas to the window's width, 1 to its height.</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    /// <summary>Window pixels to one design pixel.</summary>
    public float CanvasScale => float.Lerp(PixelSize.X / CanvasSize.X, PixelSize.Y / CanvasSize.Y, MatchWidthOrHeight);

    /// <summary>The whole window in canvas coordinates.</summary>
    public Box Window => Box.Around(CanvasSize / 2, PixelSize / CanvasScale);

    public void Resize(int width, int height)
    {
        PixelSize = Vector2.Max(new(width, height), Vector2.One);
        Resized?.Invoke();
    }

    public Vector2 CanvasToPixels(Vector2 point) => (point - CanvasSize / 2) * CanvasScale + PixelSize / 2;

    public Vector2 PixelsToCanvas(Vector2 point) => (point - PixelSize / 2) / CanvasScale + CanvasSize / 2;
}
