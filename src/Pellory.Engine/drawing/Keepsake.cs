namespace Pellory.Engine;

/// <summary>
/// A still picture of what other objects drew at one moment, where they drew it, which stays when they are gone: the cards of a
/// game that is being left, while the table that they lay on fades away under the next screen.
/// </summary>
public sealed class Keepsake : SceneObject
{
    readonly List<(DrawItem Item, int Depth)> items = [];

    public bool IsEmpty => items.Count == 0;

    /// <summary>Adds what the objects draw now, as they lie and in their order, to the picture.</summary>
    public void Take(IEnumerable<SceneObject> shown)
    {
        foreach (var node in shown)
        {
            if (node.IsShown)
                DrawList.Capture(node, items);
        }

        Invalidate();
    }

    public void Clear()
    {
        if (IsEmpty)
            return;
        items.Clear();
        Invalidate();
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        foreach (var (item, depth) in items)
            list.Add(item with { Color = item.Color.WithAlpha(item.Color.A * placement.Opacity) }, depth);
    }
}
