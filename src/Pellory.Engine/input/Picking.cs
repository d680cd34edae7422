/*
 * Walks the canvas tree first and, only if nothing there blocks the point, the world tree. Both
 * walks hand each child a placement derived from its parent's. The canvas walk ends at its first
 * hit, while the world walk goes on to compare colliders, carrying the best so far by reference.
 */
namespace Pellory.Engine;

/// <summary>Finds what lies under a point: the interface first, then the collider that is drawn highest.</summary>
static class Picking
{
    public static SceneObject? Pick(Stage stage, Vector2 point)
    {
        if (PickOnCanvas(stage.Canvas, stage.Canvas.Placement, point) is { } blocker)
            return blocker;

        BoxCollider? highest = null;
        PickInWorld(stage.World, stage.World.Placement, point, ref highest);
        return highest?.Owner;
    }

    static SceneObject? PickOnCanvas(SceneObject node, in Placement placement, Vector2 point)
    {
        var inside = node.CoversWindow || placement.BoxOf(node.Size).Contains(point);
        // Without clipping the search goes on, since children may reach outside this box.
        if (node.ClipsChildren && !inside)
            return null;

        var children = node.Children;
        // Backwards, so that a later sibling wins over an earlier one.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (child is { Active: true, Opacity: > 0, Pickable: true } && PickOnCanvas(child, placement.Of(child), point) is { } hit)
                return hit;
        }

        return inside && node.BlocksPointer ? node : null;
    }

    static void PickInWorld(SceneObject node, in Placement placement, Vector2 point, ref BoxCollider? highest)
    {
        // On equal orders the later visited wins: of 2, 5, 5 the third, and a child over its
        // parent.
        if (node.Get<BoxCollider>() is { Enabled: true } collider && collider.Contains(placement, point)
            && (highest is null || collider.SortingOrder >= highest.SortingOrder))
        {
            highest = collider;
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true, Pickable: true } child)
                PickInWorld(child, placement.Of(child), point, ref highest);
        }
    }
}
