using System.Globalization;

namespace Pellory.Game;

/// <summary>Writes durations as total hours, minutes and seconds without leading zeros: 65 seconds are 0:1:5.</summary>
public static class Calculator
{
    /// <summary>Every style gives the same text.</summary>
    public enum TypeWrite
    {
        Symbol,
        Alphabet,
        none,
    }

    public static string ConvertToBestFormat(int seccond, TypeWrite type) => ConvertToBestFormat(TimeSpan.FromSeconds(seccond), type);

    public static string ConvertToBestFormat(TimeSpan timeToDie, TypeWrite type) =>
        string.Create(CultureInfo.InvariantCulture, $"{timeToDie.Days * 24 + timeToDie.Hours}:{timeToDie.Minutes}:{timeToDie.Seconds}");
}
