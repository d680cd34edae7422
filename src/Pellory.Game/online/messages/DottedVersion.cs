using System.Globalization;

namespace Pellory.Game;

/// <summary>A version of any number of parts, compared part by part. A missing part counts as 0.</summary>
sealed class DottedVersion(List<int> parts)
{
    /// <summary>Null unless the text is numbers with dots between them.</summary>
    public static DottedVersion? Parse(string text)
    {
        var parts = new List<int>();
        foreach (var piece in text.Split('.'))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var part))
                return null;

            parts.Add(part);
        }

        return new(parts);
    }

    List<int> Parts => parts;

    public bool IsOlderThan(DottedVersion other) => Enumerable.Range(0, Math.Max(parts.Count, other.Parts.Count))
        .Select(i => parts.ElementAtOrDefault(i).CompareTo(other.Parts.ElementAtOrDefault(i)))
        .FirstOrDefault(order => order != 0) < 0;

    public override string ToString() => string.Join('.', parts);
}
