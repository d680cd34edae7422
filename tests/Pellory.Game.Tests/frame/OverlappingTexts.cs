namespace Pellory.Game.Tests;

/// <summary>Finds texts that a window would show one through the other.</summary>
static class OverlappingTexts
{
    /// <summary>Pairs of texts that overlap where nothing opaque lies between them.</summary>
    public static List<string> In(ReadOnlySpan<DrawItem> items)
    {
        var found = new List<string>();
        for (var lower = 0; lower < items.Length; lower++)
        {
            if (!IsText(items[lower]))
                continue;
            for (var upper = lower + 1; upper < items.Length; upper++)
            {
                if (!IsText(items[upper]) || !InkOf(items[lower]).Overlaps(InkOf(items[upper])))
                    continue;
                var overlap = InkOf(items[lower]).Intersect(InkOf(items[upper]));
                var hidden = false;
                for (var between = lower + 1; between < upper && !hidden; between++)
                    hidden = items[between] is { Text: null, Color.A: >= 1 } cover && (cover.CoversWindow || Covers(BoxOf(cover), overlap));
                if (!hidden)
                    found.Add($"\"{items[lower].Text!.Value.Text}\" shows through \"{items[upper].Text!.Value.Text}\"");
            }
        }

        return found;
    }

    static bool IsText(in DrawItem item) => item.Text is { } text && !string.IsNullOrWhiteSpace(text.Text) && item.Color.A > 0;

    static Box BoxOf(in DrawItem item) => Box.Around(item.Centre, item.Size * item.Scale);

    /// <summary>
    /// Where a text's letters may be: a line is as tall as its letters, in the middle of a box that leaves room around them.
    /// </summary>
    static Box InkOf(in DrawItem item)
    {
        var run = item.Text!.Value;
        return Box.Around(item.Centre, new Vector2(item.Size.X, run.Wraps ? item.Size.Y : run.FontSize) * item.Scale);
    }

    static bool Covers(Box cover, Box box) =>
        cover.Min.X <= box.Min.X && cover.Min.Y <= box.Min.Y && cover.Max.X >= box.Max.X && cover.Max.Y >= box.Max.Y;

    /// <summary>Every text that shows through another in the frame that the stage would draw now.</summary>
    public static List<string> In(Stage stage)
    {
        var list = new DrawList();
        list.Build(stage);
        return In(list.Items);
    }
}
