using System.Collections;
using System.Net.Http.Headers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.Backend;

/// <summary>The protocol's fixed words and its JSON, shared by the client and the local backend.</summary>
static class Wire
{
    public const string PathPrefix = "/Client/";
    public const string TicketHeader = "X-Authorization";
    public const string MediaType = "application/json";

    static readonly JsonSerializerOptions Options = new()
    {
        TypeInfoResolver = new WireSerializer().WithAddedModifier(DropNullMembers),
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        RespectNullableAnnotations = true,
    };

    public static HttpContent ToContent(object value) =>
        new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(value, Options.GetTypeInfo(value.GetType())))
        {
            Headers = { ContentType = new MediaTypeHeaderValue(MediaType) },
        };

    public static JsonElement ToElement(object value) => JsonSerializer.SerializeToElement(value, Options.GetTypeInfo(value.GetType()));

    /// <exception cref="JsonException">It is not the JSON of a <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize(json, Info<T>()) ?? throw new JsonException();

    /// <inheritdoc cref="Read{T}(ReadOnlySpan{byte})"/>
    public static T Read<T>(JsonElement json) => json.Deserialize(Info<T>()) ?? throw new JsonException();

    /// <summary>Treats a null in a list or a map as absent, so that no reader has to expect one.</summary>
    public static void DropNullMembers(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
            type.OnDeserialized = list => DropNulls((IList)list);
        else if (type.Kind == JsonTypeInfoKind.Dictionary)
            type.OnDeserialized = map => DropNulls((IDictionary)map);
    }

    static JsonTypeInfo<T> Info<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    static void DropNulls(IList list)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is null)
                list.RemoveAt(i);
        }
    }

    static void DropNulls(IDictionary map)
    {
        foreach (var key in map.Keys.Cast<object>().Where(key => map[key] is null).ToList())
            map.Remove(key);
    }
}
