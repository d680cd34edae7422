using System.Globalization;

namespace Pellory.Game;

/// <summary>How choices and lists are kept in the preferences. What cannot be read counts as missing.</summary>
static class StoredForms
{
    /// <summary>A position in a list of the given length; the first if the stored one lies outside it.</summary>
    public static int GetIndex(this ISaveLoadService store, string key, int count) =>
        store.PrefsGetInt(key) is var index and >= 0 && index < count ? index : 0;

    /// <summary>Every number has a comma before it.</summary>
    public static void SetNumbers(this ISaveLoadService store, string key, List<int> numbers) =>
        store.PrefsSetString(key, string.Concat(numbers.Select(number => "," + number.ToString(CultureInfo.InvariantCulture))));

    /// <summary>A damaged item costs only itself. Null if there is no list, or a text without one number in range.</summary>
    public static List<int>? GetNumbers(this ISaveLoadService store, string key, int highest)
    {
        var text = store.PrefsGetString(key, defaultValue: "none");
        List<int> numbers = [];
        foreach (var item in text.Split(',').Skip(1))
        {
            if (int.TryParse(item, CultureInfo.InvariantCulture, out var number))
                numbers.Add(number);
        }

        return numbers.Exists(number => number >= 0 && number <= highest) || text.Length == 0 ? numbers : null;
    }
}
