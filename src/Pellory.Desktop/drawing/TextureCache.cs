using System.Diagnostics;

namespace Pellory.Desktop;

/// <summary>
/// The textures of what is shown, what was lately shown and what may show soon. Missing ones are rasterised on other threads,
/// and a drawing never waits for them: while one that it shows is not ready, the window keeps the drawing before.
/// </summary>
/// <param name="painted">Called on a painter's thread once a raster is done, and seen done.</param>
/// <param name="rasterise">How a content becomes pixels, on a painter's thread; by default it is painted anew.</param>
sealed class TextureCache(
    Func<Raster, View, Texture> upload, Action<string> warn, Action? painted = null, Func<Content, View, Raster>? rasterise = null)
    : IDisposable
{
    /// <summary>Pictures that are out of sight are kept up to this many windows' worth of pixels.</summary>
    const float SpareWindows = 3;

    /// <summary>Texts are quickly made again, and the clock's never come back.</summary>
    const int SpareTexts = 96;

    /// <summary>
    /// When this many windows' worth of pictures has gone, as when a screen is closed, the memory goes back to the system.
    /// </summary>
    const float ReleasedWindows = 0.5f;

    /// <summary>The collection stops every thread, so it waits until the frame that let the pictures go has been put up.</summary>
    static readonly TimeSpan ReleaseDelay = TimeSpan.FromMilliseconds(5);

    /// <summary>
    /// Rasters are handed to the graphics card for about this long in a drawing, those that it shows first, so that a screen's
    /// worth of them does not make one frame late. The drawing is put up once all of its own are in. Those that may show soon
    /// get a smaller share, as they often come in frames that would otherwise be cheap.
    /// </summary>
    static readonly TimeSpan UploadSlice = TimeSpan.FromMilliseconds(4), SpareUploadSlice = TimeSpan.FromMilliseconds(1.5);

    /// <summary>
    /// How long a drawing waits for a picture that it lacks: enough for a label's text, such as the clock's, which then shows in
    /// the frame that changed it, and little against a frame. Larger pictures are not waited for.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(2);

    /// <summary>A painter that takes longer than this is not waited for: the drawing goes on without its picture.</summary>
    static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(1);

    readonly Dictionary<Content, Entry> entries = [];
    readonly List<Entry> underWay = [];
    long? heldSince;
    bool isHolding, hasGrown;
    long bytesLetGo;
    Task releasing = Task.CompletedTask;

    /// <summary>Whether the textures want straight colours, which their painters' threads then make.</summary>
    public bool WantsStraight { get; set; }

    /// <summary>How many drawings have been begun, which is also the number of the present one.</summary>
    public long Drawings { get; private set; }

    public int Count => entries.Count;

    /// <summary>Whether a raster has been finished since the last drawing, which may show it or hand it to the graphics card.</summary>
    public bool HasNews => underWay.Exists(static entry => entry.Job!.IsCompleted);

    /// <summary>
    /// Whether a drawing is being held for a slow painter and has been held long enough to be put up without its picture. On a
    /// still screen nothing else would ask for that drawing again.
    /// </summary>
    public bool HoldHasRunOut => isHolding && heldSince is { } since && Stopwatch.GetElapsedTime(since) > LongestHold;

    /// <summary>Whether the latest drawing lacks a picture that is still being painted or uploaded.</summary>
    public bool HasHoles
    {
        get
        {
            foreach (var entry in underWay)
            {
                if (entry.Texture is null && entry.LastShown == Drawings)
                    return true;
            }

            return false;
        }
    }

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

        foreach (ref readonly var item in list.Upcoming)
            Order(Content.Of(item), view, renews);
    }

    /// <summary>Takes in the rasters that are done, those of the drawing first, waiting only a moment for those it lacks.</summary>
    /// <returns>Whether the drawing can be made whole, or has waited long enough for a painter that is slow.</returns>
    /// <param name="isFirst">The first drawing has no drawing before it to keep: it takes in all of its own at once.</param>
    public bool Collect(bool isFirst = false)
    {
        Wait(Patience);
        var start = Stopwatch.GetTimestamp();
        TakeIn(shown: true, isFirst ? long.MaxValue : start, UploadSlice);
        TakeIn(shown: false, start, SpareUploadSlice);
        if (!HasHoles)
            heldSince = null;
        else if (heldSince is null)
            heldSince = Stopwatch.GetTimestamp();
        isHolding = heldSince is { } since && Stopwatch.GetElapsedTime(since) <= LongestHold;
        return !isHolding;
    }

    /// <summary>Waits, within limits, until all that the drawing shows is painted.</summary>
    public void Wait(TimeSpan patience)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var entry in underWay)
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (left.Ticks <= 0)
                return;
            if (entry.Texture is null && entry.LastShown == Drawings)
                entry.Job!.Wait(left);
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

    /// <summary>Lets every texture go, as after the graphics card has lost them all, and has each painted again.</summary>
    public void Renew()
    {
        foreach (var entry in entries.Values)
        {
            entry.Texture?.Dispose();
            entry.Texture = null;
            if (entry.Job is null)
                Start(entry, entry.View);
        }
    }

    /// <summary>
    /// Lets every twin go, as after the renderer has lost what was drawn into textures. The textures themselves were handed over
    /// whole and are kept; each twin is made again from its texture when a drawing next needs it.
    /// </summary>
    public void LoseTwins()
    {
        foreach (var entry in entries.Values)
            entry.Texture?.LoseTwin();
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
            if (entry.Content.Text is null)
                bytesLetGo += entry.Texture?.Bytes ?? 0;
            entry.Texture?.Dispose();
            entries.Remove(entry.Content);
        }

        if (bytesLetGo >= ReleasedWindows * 4 * view.Window.X * view.Window.Y && releasing.IsCompleted)
        {
            bytesLetGo = 0;
            releasing = Task.Delay(ReleaseDelay).ContinueWith(static _ => Release(), TaskScheduler.Default);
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

    /// <summary>
    /// The painters leave garbage and half-empty heaps behind them, which the collector and the allocator would keep for the next
    /// screen. A closed screen may not come back soon, so both are asked to give back what they can.
    /// </summary>
    static void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreePages();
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
        if (painted is not null)
            entry.Job.ContinueWith(
                _ => painted(), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        underWay.Add(entry);
    }

    /// <summary>A painter that fails leaves a hole and one report; the rest of the screen is still drawn.</summary>
    Raster? Rasterise(Content content, View view)
    {
        try
        {
            var raster = rasterise?.Invoke(content, view) ?? content.Rasterise(view);
            if (WantsStraight)
                raster.MakeStraight();
            return raster;
        }
        catch (Exception exception)
        {
            warn("error: " + exception);
            return null;
        }
    }

    /// <summary>Uploads the finished rasters of shown or of unshown contents, until the time is up.</summary>
    void TakeIn(bool shown, long start, TimeSpan slice)
    {
        for (var i = 0; i < underWay.Count && (start == long.MaxValue || Stopwatch.GetElapsedTime(start) < slice); i++)
        {
            var entry = underWay[i];
            if (entry.Job!.IsCompleted && (entry.LastShown == Drawings) == shown)
            {
                underWay.RemoveAt(i--);
                Finish(entry);
            }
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
