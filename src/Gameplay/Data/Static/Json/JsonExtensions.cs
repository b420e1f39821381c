using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>Reading helpers shared by the static-data converters.</summary>
internal static class JsonExtensions
{
    public const string TypeFieldName = "$type";

    public static bool CanPopulateType(Type type) =>
        type.GetCustomAttribute<JsonCanPopulateAttribute>() is { CanPopulate: true };

    public static void Populate(this JsonSerializer serializer, string json, object target)
    {
        using var reader = new JsonTextReader(new StringReader(json));
        serializer.Populate(reader.MoveToContentAndAssert().AssertTokenType(JsonToken.StartObject), target);
    }

    /// <summary>Fills an object whose class is already settled; the "$type" member is taken out of the JSON.</summary>
    public static void Populate(this JsonSerializer serializer, JObject json, object target)
    {
        json.Remove(TypeFieldName);
        serializer.Populate(json.CreateReader(), target);
    }

    /// <summary>The class that the object's "$type" names, if it has one. It must be a <paramref name="declared"/>.</summary>
    public static Type? NamedType(this JObject json, Type declared) =>
        (string?)json[TypeFieldName] is { } name ? DataTypeBinder.Resolve(name.Split(',')[0], declared) : null;

    public static JsonReader ReadAndAssert(this JsonReader reader) =>
        reader.Read() ? reader : throw new JsonReaderException("Unexpected end of JSON stream.");

    public static JsonReader MoveToContentAndAssert(this JsonReader reader)
    {
        while (reader.TokenType is JsonToken.None or JsonToken.Comment)
            reader.ReadAndAssert();
        return reader;
    }

    public static JsonReader ReadToContentAndAssert(this JsonReader reader) =>
        reader.ReadAndAssert().MoveToContentAndAssert();

    public static JsonReader AssertTokenType(this JsonReader reader, JsonToken tokenType) =>
        reader.TokenType == tokenType
            ? reader
            : throw new JsonSerializationException($"Unexpected token {reader.TokenType}, expected {tokenType}");
}
