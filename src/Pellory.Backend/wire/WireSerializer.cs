using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.Backend;

/// <summary>Knows the JSON form of the wire records. Making one loads nothing.</summary>
public sealed class WireSerializer : IJsonTypeInfoResolver
{
    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) =>
        ((IJsonTypeInfoResolver)WireJson.Default).GetTypeInfo(type, options);
}
