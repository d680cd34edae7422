using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.Backend;

/// <summary>
/// The characters that a text shown to players may not hold: controls, and the invisible marks that steer the direction or the
/// shaping of what follows, with which "\u202Eevil" would be drawn as "live". Persian needs the zero-width non-joiner, and
/// emoji the joiner, so those two are kept.
/// </summary>
public static class ShownText
{
    const char NonJoiner = '\u200C', Joiner = '\u200D';

    public static bool IsHidden(Rune rune) =>
        Rune.IsControl(rune) || (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format && rune.Value is not (NonJoiner or Joiner));

    /// <summary>The text without its hidden characters, except its line breaks.</summary>
    public static string Clean(string text)
    {
        if (!text.EnumerateRunes().Any(IsDropped))
            return text;

        var kept = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes().Where(rune => !IsDropped(rune)))
            kept.Append(rune);
        return kept.ToString();
    }

    static bool IsDropped(Rune rune) => IsHidden(rune) && rune.Value != '\n';
}

/// <summary>Cleans a text that players are shown as it is read from the wire, so that no reader has to.</summary>
public sealed class ShownTextConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.GetString() is { } text ? ShownText.Clean(text) : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
