using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Pellory.Backend;

/// <summary>The local backend's file. Every call reads it, so an edit made while the game runs is served, not overwritten.</summary>
/// <param name="setAside">Told where an unreadable file was set aside, on the thread of the call that found it.</param>
sealed class LocalTitleFile(string path, Action<string>? setAside)
{
    // Written for people: indented, Persian unescaped, and forgiving of a trailing comma.
    static readonly JsonTypeInfo<LocalTitle> Json = (JsonTypeInfo<LocalTitle>)new JsonSerializerOptions
    {
        TypeInfoResolver = LocalTitleJson.Default.WithAddedModifier(Wire.DropNullMembers),
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        RespectNullableAnnotations = true,
        AllowTrailingCommas = true,
        WriteIndented = true,
    }.GetTypeInfo(typeof(LocalTitle));

    /// <summary>Runs one call on the stored title, and stores what it changed.</summary>
    public T Use<T>(Func<LocalTitle, T> call)
    {
        var title = Load();
        var before = JsonSerializer.SerializeToUtf8Bytes(title, Json);
        var result = call(title);
        var after = JsonSerializer.SerializeToUtf8Bytes(title, Json);
        if (!after.AsSpan().SequenceEqual(before))
            AtomicFile.Write(path, after);

        return result;
    }

    /// <exception cref="IOException">The file cannot be read, or is not an ordinary file: a call that needs it is refused.</exception>
    LocalTitle Load()
    {
        try
        {
            return StoredFile.Read(path) is { } content ? JsonSerializer.Deserialize(content, Json) ?? new() : new();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            // Set aside, not lost, and never in place of an earlier one: a slip in a hand edit is easily mended, and the game
            // must not stay offline for it.
            var aside = StoredFile.SetAside(StoredFile.Follow(path));
            setAside?.Invoke(aside);
            return new();
        }
    }
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LocalTitle))]
sealed partial class LocalTitleJson : JsonSerializerContext;
