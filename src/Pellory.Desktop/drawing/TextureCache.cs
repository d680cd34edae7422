using System.Diagnostics;

namespace Pellory.Desktop;

/// <summary>The textures of what is shown and what was lately shown. Missing ones are rasterised on other threads.</summary>
sealed class TextureCache(Func<Raster, View, Texture> upload, Action<string> warn) : IDisposable
{
    /// <summary>Pictures that are out of sight are kept up to this many windows' worth of pixels.</summary>
    const int SpareWindows = 3;

    /// <summary>Texts are quickly made again, and the clock's never come back.</summary>
    const int SpareTexts = 96;

    readonly Dictionary<Content, Entry> entries = [];
    readonly List<Entry> underWay = [];
    bool hasGrown;

    /// <summary>How many drawings have been begun, which is also the number of the present one.</summary>
    public long Drawings { get; private set; }

    public int Count => entries.Count;

    /// <summary>Whether a raster has been finished since the last drawing.</summary>
    public bool HasNews => underWay.Exists(static entry => entry.Job!.IsCompleted);

    /// <summary>Begins a drawing, and orders the rasters that it lacks.</summary>
    /// <param name="renews">Whether textures that were made for another view are to be made anew. A wallpaper always is.</param>
    public void Order(DrawList list, View view, bool renews)
    {
        Drawings++;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Sprite is not null || item.Text is not null)
                Order(Content.Of(item), view, renews).LastShown = Drawings;
        }

        foreach (var (sprite, size) in list.Upcoming)
            Order(new Content(sprite, null, size, CoversWindow: false), view, renews);
    }

    /// <summary>Waits, within limits, for the rasters without which the drawing has holes, and takes in all that are done.</summary>
    /// <param name="waitsForCovers">False when there is another picture to fill the window with in the meantime.</param>
    public void Collect(TimeSpan patience, bool waitsForCovers)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < underWay.Count; i++)
        {
            var entry = underWay[i];
            var leavesHole = entry.Texture is null && entry.LastShown == Drawings;
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (leavesHole && left.Ticks > 0 && (waitsForCovers || !entry.Content.CoversWindow))
                entry.Job!.Wait(left);
            if (entry.Job!.IsCompleted)
            {
                underWay.RemoveAt(i--);
                Finish(entry);
            }
        }
    }

    /// <summary>Null until the content's first raster is done.</summary>
    public Texture? Find(in Content content)
    {
        if (!entries.TryGetValue(content, out var entry))
            return null;
        entry.LastWanted = Drawings;
        return entry.Texture;
    }

    /// <summary>Ends a drawing: of what it did not show, the longest unseen goes when there is too much.</summary>
    public void Trim(View view)
    {
        if (!hasGrown)
            return;
        hasGrown = false;

        var bytesLeft = (long)(SpareWindows * 4 * view.Window.X * view.Window.Y);
        var textsLeft = SpareTexts;
        var spare = entries.Values.Where(entry => entry.LastWanted != Drawings && entry.Job is null).ToList();
        spare.Sort(static (one, other) => other.LastWanted.CompareTo(one.LastWanted));
        foreach (var entry in spare)
        {
            var isKept = entry.Content.LooksAlikeIn(entry.View, view) &&
                (entry.Content.Text is null ? (bytesLeft -= entry.Texture?.Bytes ?? 0) >= 0 : textsLeft-- > 0);
            if (isKept)
                continue;
            entry.Texture?.Dispose();
            entries.Remove(entry.Content);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            entry.Job?.Result?.Dispose();
            entry.Texture?.Dispose();
        }
    }

    Entry Order(in Content content, View view, bool renews)
    {
        if (!entries.TryGetValue(content, out var entry))
            Start(entries[content] = entry = new Entry(content), view);
        else if ((renews || content.CoversWindow) && entry.Job is null && !content.LooksAlikeIn(entry.View, view))
            Start(entry, view);
        entry.LastWanted = Drawings;
        return entry;
    }

    void Start(Entry entry, View view)
    {
        entry.View = view;
        entry.Job = Task.Run(() => Rasterise(entry.Content, view));
        underWay.Add(entry);
    }

    /// <summary>A painter that fails leaves a hole and one report; the rest of the screen is still drawn.</summary>
    Raster? Rasterise(Content content, View view)
    {
        try
        {
            return content.Rasterise(view);
        }
        catch (Exception exception)
        {
            warn("error: " + exception);
            return null;
        }
    }

    void Finish(Entry entry)
    {
        using var raster = entry.Job!.Result;
        entry.Job = null;
        hasGrown = true;
        if (raster is null)
            return;
        var texture = upload(raster, entry.View);
        entry.Texture?.Dispose();
        entry.Texture = texture;
    }

    sealed class Entry(Content content)
    {
        public Content Content { get; } = content;

        public Texture? Texture { get; set; }

        public Task<Raster?>? Job { get; set; }

        /// <summary>The view of the latest job.</summary>
        public View View { get; set; }

        /// <summary>The latest drawing that showed it or expected it soon.</summary>
        public long LastWanted { get; set; }

        public long LastShown { get; set; }
    }
}
