namespace Pellory.Engine;

/// <summary>Maps world units into a viewport of the window.</summary>
public sealed class Camera(Screen screen)
{
    public Vector2 Centre { get; set; }

    /// <summary>World units from the centre to the viewport's top.</summary>
    public float HalfHeight { get; set; } = 1;

    /// <summary>The share of the window that the camera draws into, from 0 to 1 on both axes.</summary>
    public Box Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Design pixels to one world unit.</summary>
    public float PixelsPerUnit => Viewport.Size.Y * screen.PixelSize.Y / screen.CanvasScale / (2 * HalfHeight);

    Vector2 CentreOnCanvas => screen.PixelsToCanvas(Viewport.Centre * screen.PixelSize);

    public Vector2 WorldToCanvas(Vector2 point) => CentreOnCanvas + (point - Centre) * new Vector2(1, -1) * PixelsPerUnit;

    public Vector2 CanvasToWorld(Vector2 point) => Centre + (point - CentreOnCanvas) * new Vector2(1, -1) / PixelsPerUnit;
}
