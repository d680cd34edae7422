namespace Pellory.Engine;

/// <summary>Texts and integers by key, in memory. Whoever keeps them on disk watches <see cref="Revision"/>.</summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, PreferenceValue>> stored)
{
    readonly Dictionary<string, PreferenceValue> values = new(stored);

    /// <summary>Grows whenever a value really changes.</summary>
    public long Revision { get; private set; }

    /// <summary>Whether the last attempt to keep the values on disk failed.</summary>
    public bool IsFailingToSave { get; private set; }

    /// <summary>
    /// Whether the values are halfway through a change that the game finishes in its next frame: kept now, they would hold a state
    /// that the game never stood in. Whoever keeps them on disk leaves them be until the next frame has run.
    /// </summary>
    public bool IsHalfway { get; private set; }

    /// <summary>Whether the stored values could not be read, so that the game began without them.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>Raised when keeping the values on disk starts to fail, and when it works again.</summary>
    public event Action? SavingChanged;

    /// <summary>Raised when the stored values turn out to be unreadable and are set aside.</summary>
    public event Action? SetAside;

    /// <summary>True for a value of either type. To read a value, ask for it with a fallback instead of testing first.</summary>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The fallback also stands in for a stored integer.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>The fallback also stands in for a stored text.</summary>
    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public void SetString(string key, string value) => Set(key, new(value, 0));

    public void SetInt(string key, int value) => Set(key, new(null, value));

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            Revision++;
    }

    public void DeleteAll()
    {
        if (values.Count > 0)
            Revision++;
        values.Clear();
    }

    /// <summary>Marks the values halfway, until the next frame has run.</summary>
    public void HoldForAFrame() => IsHalfway = true;

    /// <summary>A frame begins, and with it ends the hold that the last one may have set.</summary>
    internal void BeginFrame() => IsHalfway = false;

    /// <summary>Called on the main thread by whoever keeps the values on disk.</summary>
    public void Report(SavingOutcome outcome)
    {
        if (outcome == SavingOutcome.SetAside)
        {
            WasSetAside = true;
            SetAside?.Invoke();
            return;
        }

        var isFailing = outcome == SavingOutcome.Failed;
        if (isFailing == IsFailingToSave)
            return;
        IsFailingToSave = isFailing;
        SavingChanged?.Invoke();
    }

    /// <summary>Refills the list with every entry, for a writer that works on another thread.</summary>
    public void CopyTo(List<KeyValuePair<string, PreferenceValue>> entries)
    {
        entries.Clear();
        entries.AddRange(values);
    }

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        Revision++;
    }
}

/// <summary>What became of keeping the preferences on disk.</summary>
public enum SavingOutcome
{
    Saved,
    Failed,

    /// <summary>What was stored could not be read, and was put out of the way.</summary>
    SetAside,
}

/// <summary>A text, or without one a number.</summary>
public readonly record struct PreferenceValue(string? Text, int Number);
