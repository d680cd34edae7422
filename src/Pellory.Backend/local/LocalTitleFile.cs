using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Pellory.Backend;

/// <summary>The local backend's file. Every call reads it, so an edit made while the game runs is served, not overwritten.</summary>
/// <param name="setAside">Told where an unreadable file was set aside, on the thread of the call that found it.</param>
/// <param name="note">Told, once, of a folder whose file system does not flush folders.</param>
sealed class LocalTitleFile(string path, Action<string>? setAside, Action<string>? note)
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
            AtomicFile.Write(path, after, note: note);

        return result;
    }

    /// <exception cref="IOException">The file is not an ordinary file, or what cannot be read cannot be set aside either: a call
    /// that needs it is refused.</exception>
    LocalTitle Load()
    {
        try
        {
            return StoredFile.Read(path) is { } content ? JsonSerializer.Deserialize(content, Json) ?? new() : new();
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or UnauthorizedAccessException
            || exception is IOException and not NotAStoreException)
        {
            // Set aside, not lost, and never in place of an earlier one: a slip in a hand edit is easily mended, a file that the
            // user may not read or the disk fails to give back may still be had, and the game must not stay offline for either.
            var aside = StoredFile.SetAside(StoredFile.Follow(path));
            setAside?.Invoke(aside);
            return new();
        }
    }
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(LocalTitle))]
sealed partial class LocalTitleJson : JsonSerializerContext;
