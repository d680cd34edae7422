namespace Pellory.Scene;

/// <summary>
/// Placing things. A position is that of an object's centre, from its parent's centre, as a reader from the left sees it.
/// </summary>
static class Layout
{
    public static T Add<T>(this SceneObject parent, T child, float x, float y) where T : SceneObject
    {
        child.Position = new(x, y);
        return parent.Add(child);
    }

    /// <summary>For a parent at the canvas's centre: places the child by canvas coordinates, which run from the top left.</summary>
    public static T AddOnCanvas<T>(this SceneObject parent, T child, float x, float y) where T : SceneObject =>
        parent.Add(child, x - Screen.CanvasSize.X / 2, y - Screen.CanvasSize.Y / 2);
}
