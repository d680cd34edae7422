using System.Runtime.InteropServices;

namespace Pellory.Engine;

/// <summary>What a stage shows, back to front. One list is refilled for every drawn frame.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];
    readonly List<long> depths = [];
    readonly List<DrawItem> upcoming = [];
    readonly List<DrawItem> worldItems = [], worldUpcoming = [];
    (long, Placement, Box, bool, char)? worldSeen;
    List<(DrawItem, int)>? captured;
    Box window;
    Box? clip;
    int firstVisible;
    bool isRehearsing;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items)[firstVisible..];

    /// <summary>
    /// What may show at any moment: sprites that are in place but switched off, like a hidden card's face, and what a screen
    /// that is about to open would show at rest.
    /// </summary>
    public ReadOnlySpan<DrawItem> Upcoming => CollectionsMarshal.AsSpan(upcoming);

    public void Build(Stage stage)
    {
        items.Clear();
        depths.Clear();
        upcoming.Clear();
        window = stage.Screen.Window;

        // The world, as the cards on the table, lies under the interface; while the table is still, the lamp's wiggle or the
        // clock's tick changes only the interface, and what the world draws is taken from the last visit.
        var seen = (stage.WorldChanges, stage.World.Placement, window, stage.RightToLeft, stage.DigitZero);
        if (worldSeen != seen)
        {
            Visit(stage.World, stage.World.Placement);
            CollectionsMarshal.AsSpan(depths).Sort(CollectionsMarshal.AsSpan(items));
            worldSeen = seen;
            worldItems.Clear();
            worldItems.AddRange(items);
            worldUpcoming.Clear();
            worldUpcoming.AddRange(upcoming);
        }
        else
        {
            items.AddRange(worldItems);
            upcoming.AddRange(worldUpcoming);
        }

        Visit(stage.Canvas, stage.Canvas.Placement);
        stage.NeedsDrawing = false;

        // A picture that covers the window is opaque, so nothing behind it needs to be drawn, or even rasterised.
        firstVisible = Math.Max(0, items.FindLastIndex(static item => item is { CoversWindow: true, Sprite: not null, Color.A: >= 1 }));
    }

    internal void Add(in DrawItem item, int depth = 0)
    {
        if (isRehearsing)
        {
            if (item.Sprite is not null || item.Text is not null)
                upcoming.Add(item);
            return;
        }

        var size = item.Size * item.Scale;
        var reach = Box.Around(item.Centre, item.Angle == 0 ? size : new Vector2(size.Length()));
        if (item.Color.A <= 0 || !(item.CoversWindow || (size.X * size.Y != 0 && reach.Overlaps(clip ?? window))))
            return;

        if (captured is not null)
        {
            captured.Add((item with { Clip = clip }, depth));
            return;
        }

        // The index in the low half keeps equal depths in tree order.
        depths.Add(((long)depth << 32) + items.Count);
        items.Add(item with { Clip = clip });
    }

    internal void Expect(Sprite sprite, Vector2 size) => upcoming.Add(new DrawItem { Sprite = sprite, Size = size });

    /// <summary>Adds what an object and all in it draw now to a list, each item with its depth, for a picture of them.</summary>
    internal static void Capture(SceneObject node, List<(DrawItem, int)> into)
    {
        var list = new DrawList { window = node.Stage.Screen.Window, captured = into };
        list.Visit(node, node.Placement);
    }

    void Visit(SceneObject node, in Placement placement)
    {
        node.Draw(this, placement);

        var outerClip = clip;
        if (node.ClipsChildren)
            clip = placement.BoxOf(node.Size).Intersect(clip ?? window);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is { Active: true } child && (child.Opacity > 0 || isRehearsing))
                Visit(child, placement.Of(child));
        }

        clip = outerClip;
        if (node is Control { Opens: { IsShown: false } screen, IsHovered: var hovered, IsPressed: var pressed } && (hovered || pressed))
            Rehearse(screen);
    }

    /// <summary>Lists what a closed screen shows, as if it were open, without drawing any of it.</summary>
    void Rehearse(SceneObject screen)
    {
        if (isRehearsing)
            return;
        (isRehearsing, var outerClip) = (true, clip);
        clip = null;
        Visit(screen, screen.Placement);
        (isRehearsing, clip) = (false, outerClip);
    }
}
