using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pellory.Desktop;

/// <summary>The stored form of the preferences: one flat object, with texts as strings and integers as numbers.</summary>
static class PreferenceJson
{
    /// <summary>A value of any other kind counts as missing.</summary>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static Dictionary<string, PreferenceValue> Read(Stream content)
    {
        using var document = JsonDocument.Parse(content);
        return Read(document, out _);
    }

    /// <param name="hasDropped">Whether a value of another kind was left out, which a rewrite would then lose.</param>
    /// <exception cref="JsonException">The content is not a JSON object.</exception>
    public static Dictionary<string, PreferenceValue> Read(ReadOnlyMemory<byte> content, out bool hasDropped)
    {
        // Some editors begin a file with the mark of its encoding, which the parser takes for a stray character.
        if (content.Span.StartsWith(Utf8Mark))
            content = content[Utf8Mark.Length..];
        using var document = JsonDocument.Parse(content);
        return Read(document, out hasDropped);
    }

    static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    static Dictionary<string, PreferenceValue> Read(JsonDocument document, out bool hasDropped)
    {
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException($"The preferences are a {document.RootElement.ValueKind}, not an object.");

        var entries = new Dictionary<string, PreferenceValue>();
        hasDropped = false;
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            try
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    entries[entry.Name] = new(entry.Value.GetString(), 0);
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var number))
                    entries[entry.Name] = new(null, number);
                else
                    hasDropped = true;
            }
            catch (InvalidOperationException)
            {
                // Half of a pair of surrogates, escaped, is valid JSON but no text: it costs its own value, not the file.
                hasDropped = true;
            }
        }

        return entries;
    }

    public static void Write(List<KeyValuePair<string, PreferenceValue>> entries, IBufferWriter<byte> content)
    {
        using var json = new Utf8JsonWriter(content, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value.Text is null)
                json.WriteNumber(key, value.Number);
            else
                json.WriteString(key, value.Text);
        }

        json.WriteEndObject();
    }
}
