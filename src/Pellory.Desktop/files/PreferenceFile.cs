using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Pellory.Backend;

namespace Pellory.Desktop;

/// <summary>Keeps the preferences in a file, written whole on a thread of its own, so that the game never waits for the disk.</summary>
sealed class PreferenceFile : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly Action<string> warn;
    readonly Action<string>? note;
    readonly Action<Action> post;
    readonly Thread writer;
    readonly ArrayBufferWriter<byte> content = new();
    long savedRevision;
    bool isUnreadable, isFailing;

    // The file as it was read, and what was taken from it, until a copy is kept: a value of a kind that the game cannot use is
    // lost once a rewrite leaves it out or puts one of the other kind in its place.
    byte[]? asRead;
    Dictionary<string, PreferenceValue> asReadValues = [];
    bool hasDropped;

    // What the file holds, as far as the writer knows, and when it was last written in this run: a quit whose last write failed
    // says what the disk did not take. Kept by the writer's thread until it has ended.
    readonly Dictionary<string, PreferenceValue> onDisk = [];
    List<KeyValuePair<string, PreferenceValue>> lastTried = [];
    DateTime? savedAt;
    string? failure;

    // Shared by the two threads, under the gate.
    readonly object gate = new();
    List<KeyValuePair<string, PreferenceValue>> waiting = [];
    bool hasWaiting, isClosing;

    /// <param name="post">Hands what became of the file to the main thread, where the game hears of it.</param>
    /// <param name="others">The other files of the data folder, which a link in the preferences' place must not lead to.</param>
    /// <param name="note">Told, once, of a folder whose file system does not flush folders.</param>
    /// <exception cref="StartException">Something that cannot hold the preferences stands in their place, and cannot be moved.</exception>
    public PreferenceFile(string path, Action<string> warn, Action<Action> post, IEnumerable<string>? others = null,
        Action<string>? note = null)
    {
        (this.warn, this.post, this.note) = (warn, post, note);
        try
        {
            (this.path, var aside) = StoredFile.Prepare(path, others);
            if (aside is not null)
            {
                warn($"{path} is not an ordinary file of its own, so the game starts afresh. It is kept as {aside}.");
                Report(SavingOutcome.SetAside);
            }
        }
        catch (UnmovableStoreException exception)
        {
            throw new StartException(exception.Message);
        }

        Preferences = new Preferences(Load());
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public Preferences Preferences { get; }

    /// <summary>Hands the present state to the writer, if a value has changed and the game stands in it. Call it only between
    /// frames: within one, the state is halfway through the frame's changes.</summary>
    public void SaveChanges()
    {
        if (Preferences.Revision == savedRevision || Preferences.IsHalfway)
            return;
        savedRevision = Preferences.Revision;
        lock (gate)
        {
            Preferences.CopyTo(waiting);
            hasWaiting = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Saves the last changes, and returns once they are on the disk or have failed again, which it then tells.</summary>
    public void Dispose()
    {
        SaveChanges();
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
        if (isFailing && UnsavedChanges.Describe(onDisk, lastTried) is { } lost)
        {
            var since = savedAt is { } time
                ? $"it was last saved, at {time.ToString("HH:mm:ss", CultureInfo.InvariantCulture)},"
                : "it started";
            warn($"The game could not be saved before it closed, so what changed since {since} is lost: {lost}. {failure}");
        }
    }

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    Dictionary<string, PreferenceValue> Load()
    {
        try
        {
            if (StoredFile.Read(path) is not { } content)
                return [];
            asReadValues = PreferenceJson.Read(content, out hasDropped);
            asRead = content;
            foreach (var (key, value) in asReadValues)
                onDisk[key] = value;
            return asReadValues;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException || IsDiskFault(exception))
        {
            isUnreadable = true;
        }

        Report(SavingOutcome.SetAside);

        try
        {
            warn($"{path} could not be read, so the game starts afresh. The file is kept as {SetAside()}.");
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            warn($"{path} could not be read, so the game starts afresh.");
        }

        return [];
    }

    string SetAside()
    {
        var aside = StoredFile.SetAside(path);
        isUnreadable = false;
        return aside;
    }

    /// <summary>Whether this write would lose a value as it was read.</summary>
    bool Drops(List<KeyValuePair<string, PreferenceValue>> entries) =>
        asRead is not null
        && (hasDropped || entries.Exists(entry => asReadValues.TryGetValue(entry.Key, out var old) && IsText(old) != IsText(entry.Value)));

    static bool IsText(PreferenceValue value) => value.Text is not null;

    void KeepDropped()
    {
        var copy = StoredFile.KeepCopy(path, asRead);
        (asRead, asReadValues) = (null, []);
        warn($"{path} held values of a kind that the game cannot use, which are not kept from now on. "
            + $"The file as it was is kept as {copy}.");
    }

    void WriteUntilClosed()
    {
        List<KeyValuePair<string, PreferenceValue>> taken = [];
        for (var isLast = false; !isLast;)
        {
            bool hasWork;
            lock (gate)
            {
                if (!hasWaiting && !isClosing)
                    Monitor.Wait(gate, isFailing ? RetryAfter : Timeout.InfiniteTimeSpan);
                if (hasWaiting)
                    (taken, waiting) = (waiting, taken);
                (hasWork, hasWaiting, isLast) = (hasWaiting || isFailing, false, isClosing);
            }

            if (hasWork)
                Write(taken);
        }
    }

    void Write(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        lastTried = entries;
        content.ResetWrittenCount();
        PreferenceJson.Write(entries, content);
        try
        {
            if (isUnreadable)
                SetAside();
            if (Drops(entries))
                KeepDropped();
            AtomicFile.Write(path, content.WrittenSpan, note: note);
            if (isFailing)
                Report(SavingOutcome.Saved);
            isFailing = false;
            Remember(entries);
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            failure = exception.Message;
            if (!isFailing)
            {
                Report(SavingOutcome.Failed);
                warn($"The game cannot be saved at present, and will keep trying: {exception.Message}");
            }

            isFailing = true;
        }
    }

    void Remember(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        onDisk.Clear();
        foreach (var (key, value) in entries)
            onDisk[key] = value;
        savedAt = DateTime.Now;
    }

    void Report(SavingOutcome outcome) => post(() => Preferences.Report(outcome));
}
