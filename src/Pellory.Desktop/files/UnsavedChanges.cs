using System.Globalization;

namespace Pellory.Desktop;

/// <summary>Says in a line which of the game's values the file lacks: what a quit loses when the disk refuses the last save.</summary>
static class UnsavedChanges
{
    const int MostNamed = 8;

    static readonly string[] Suits = ["Spades", "Clubs", "Hearts", "Diamonds"];

    /// <returns>Null when the file holds every value as the game last had it.</returns>
    public static string? Describe(IReadOnlyDictionary<string, PreferenceValue> onDisk, List<KeyValuePair<string, PreferenceValue>> latest)
    {
        var latestKeys = latest.Select(entry => entry.Key).ToHashSet(StringComparer.Ordinal);
        var changed = latest
            .Where(entry => !onDisk.TryGetValue(entry.Key, out var stored) || stored != entry.Value)
            .Select(entry => entry.Key)
            .Concat(onDisk.Keys.Where(key => !latestKeys.Contains(key)))
            .ToList();
        if (changed.Count == 0)
            return null;

        var cards = changed.Count(IsCardRecord);
        var named = changed.Where(key => !IsCardRecord(key)).Order(StringComparer.Ordinal).ToList();
        var parts = new List<string>();
        if (cards > 0)
            parts.Add(cards == 1 ? "1 card of the game on the table" : $"{cards} cards of the game on the table");
        parts.AddRange(named.Take(MostNamed));
        if (named.Count > MostNamed)
            parts.Add($"{named.Count - MostNamed} more");
        return string.Join(", ", parts);
    }

    /// <summary>The saved game keeps each card under its suit and number, from Spades1 to Diamonds13.</summary>
    static bool IsCardRecord(string key) => Array.Exists(Suits, suit => key.StartsWith(suit, StringComparison.Ordinal)
        && int.TryParse(key.AsSpan(suit.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number is >= 1 and <= 13);
}
