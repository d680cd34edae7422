using System.Buffers;
using System.Text.Json;
using Pellory.Backend;

namespace Pellory.Desktop;

/// <summary>Keeps the preferences in a file, written whole on a thread of its own, so that the game never waits for the disk.</summary>
sealed class PreferenceFile : IDisposable
{
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly Action<string> warn;
    readonly Action<Action> post;
    readonly Thread writer;
    readonly ArrayBufferWriter<byte> content = new();
    long savedRevision;
    bool isUnreadable, isFailing;

    // Shared by the two threads, under the gate.
    readonly object gate = new();
    List<KeyValuePair<string, PreferenceValue>> waiting = [];
    bool hasWaiting, isClosing;

    /// <param name="post">Hands what became of the file to the main thread, where the game hears of it.</param>
    public PreferenceFile(string path, Action<string> warn, Action<Action> post)
    {
        (this.path, this.warn, this.post) = (path, warn, post);
        Preferences = new Preferences(Load());
        writer = new Thread(WriteUntilClosed) { Name = "Preferences", IsBackground = true };
        writer.Start();
    }

    public Preferences Preferences { get; }

    /// <summary>Hands the present state to the writer, if a value has changed. Call it only where that state is consistent.</summary>
    public void SaveChanges()
    {
        if (Preferences.Revision == savedRevision)
            return;
        savedRevision = Preferences.Revision;
        lock (gate)
        {
            Preferences.CopyTo(waiting);
            hasWaiting = true;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Saves the last changes, and returns once they are on the disk or have failed again.</summary>
    public void Dispose()
    {
        SaveChanges();
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }

        writer.Join();
    }

    static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    Dictionary<string, PreferenceValue> Load()
    {
        if (!File.Exists(path))
            return [];
        try
        {
            using var stream = File.OpenRead(path);
            return PreferenceJson.Read(stream);
        }
        catch (Exception exception) when (exception is JsonException || IsDiskFault(exception))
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
        var aside = path + ".unreadable";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.unreadable-{number}";
        if (File.Exists(path))
            File.Move(path, aside);
        isUnreadable = false;
        return aside;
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
        content.ResetWrittenCount();
        PreferenceJson.Write(entries, content);
        try
        {
            if (isUnreadable)
                SetAside();
            AtomicFile.Write(path, content.WrittenSpan);
            if (isFailing)
                Report(SavingOutcome.Saved);
            isFailing = false;
        }
        catch (Exception exception) when (IsDiskFault(exception))
        {
            if (!isFailing)
            {
                Report(SavingOutcome.Failed);
                warn($"The game cannot be saved at present, and will keep trying: {exception.Message}");
            }

            isFailing = true;
        }
    }

    void Report(SavingOutcome outcome) => post(() => Preferences.Report(outcome));
}
