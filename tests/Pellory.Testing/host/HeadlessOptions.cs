using Pellory.Game;

namespace Pellory.Testing;

/// <summary>How a headless game starts. By default it is a first run whose language panel has been answered.</summary>
public sealed record HeadlessOptions
{
    /// <summary>A first run with nothing stored at all.</summary>
    public static HeadlessOptions NewInstall => new() { Stored = new Dictionary<string, PreferenceValue>() };

    public int Seed { get; init; } = 1;

    public Settings Settings { get; init; } = new();

    /// <summary>What the preference store holds at the start.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Stored { get; init; } =
        new Dictionary<string, PreferenceValue> { ["StartingLanguageChosen"] = new(null, 1) };

    /// <summary>A store that is kept elsewhere, in place of one in memory that starts from <see cref="Stored"/>.</summary>
    public Preferences? Preferences { get; init; }

    /// <summary>Runs after every frame, as the desktop hands its state to the disk.</summary>
    public Action? AfterFrame { get; init; }

    /// <summary>The backend to log in to; by default a new, empty one.</summary>
    public HeadlessBackend? Backend { get; init; }

    /// <summary>Arranges the machine before the scene is built.</summary>
    public Action<Machine>? Prepare { get; init; }

    /// <summary>Takes the place of the stand-in networks.</summary>
    public AdNetworks? AdNetworks { get; init; }

    public HeadlessOptions With(string key, string value) => With(key, new PreferenceValue(value, 0));

    public HeadlessOptions With(string key, int value) => With(key, new PreferenceValue(null, value));

    HeadlessOptions With(string key, PreferenceValue value) =>
        this with { Stored = new Dictionary<string, PreferenceValue>(Stored) { [key] = value } };
}
