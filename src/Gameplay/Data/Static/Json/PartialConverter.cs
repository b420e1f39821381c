/*
 * Does the JSON work for a value type and leaves two steps to the derived class: Split takes a
 * value apart and Join puts it together. Both must keep to the order of propertyNames, because
 * names and members are matched by position.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>Writes one of the engine's small value types as an object of a few named members, all of them required.</summary>
internal abstract class PartialConverter<T>(params string[] propertyNames) : JsonConverter
    where T : struct
{
    /// <summary>
    /// The nullable form is accepted as well, which is where a JSON null makes sense.
    /// </summary>
    public override bool CanConvert(Type objectType) => objectType == typeof(T) || objectType == typeof(T?);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;
        // The JSON may list its members in any order; Join receives them in the order of
        // propertyNames.
        var json = JObject.Load(reader);
        return Join(
            [
                .. propertyNames.Select(name =>
                    json[name] ?? throw new JsonSerializationException($"A {typeof(T).Name} needs \"{name}\".")
                ),
            ],
            serializer
        );
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        writer.WriteStartObject();
        // Zip ends with the shorter side, so Split has to return one member for each name.
        foreach (var (name, member) in propertyNames.Zip(Split((T)value!)))
        {
            writer.WritePropertyName(name);
            serializer.Serialize(writer, member);
        }
        writer.WriteEndObject();
    }

    protected abstract object[] Split(T value);

    protected abstract T Join(JToken[] members, JsonSerializer serializer);
}
