namespace Pellory.Desktop;

/// <summary>The window's size in pixels, and its pixels to one design pixel.</summary>
readonly record struct View(Vector2 Window, float Scale)
{
    /// <summary>A size on the canvas as whole pixels.</summary>
    public Vector2 Pixels(Vector2 size) => Vector2.Max(Vector2.Round(size * Scale), Vector2.One);
}
