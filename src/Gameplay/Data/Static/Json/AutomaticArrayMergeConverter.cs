/*
 * Lets a payload change a few members of a record in a collection without repeating the others.
 * ReadJson pairs each JSON element with the record at the same index, and ReadElement fills that
 * record or makes a new one. The result has the length of the JSON array, so surplus records are
 * dropped.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>Reads a list or array of records by filling, position by position, the records that are already there.</summary>
internal sealed class AutomaticArrayMergeConverter : JsonConverter
{
    /// <summary>
    /// Writing is left to the serializer's usual array handling.
    /// </summary>
    public override bool CanWrite => false;

    /// <summary>
    /// An interface such as IList&lt;T&gt; qualifies because a List&lt;T&gt; fits it; a dictionary
    /// has two type arguments, so ElementOf gives null.
    /// </summary>
    public override bool CanConvert(Type objectType) =>
        ElementOf(objectType) is { } element
        && JsonExtensions.CanPopulateType(element)
        && (objectType.IsArray || objectType.IsAssignableFrom(ListOf(element)));

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.MoveToContentAndAssert().TokenType == JsonToken.Null)
            return null;
        if (reader.TokenType != JsonToken.StartArray)
            throw new JsonSerializationException($"Invalid start token: {reader.TokenType}");

        var element = ElementOf(objectType)!;
        var existing = existingValue as IList;
        var merged = (IList)Activator.CreateInstance(ListOf(element))!;
        // The count of merged elements doubles as the index. With three records and two JSON
        // elements, records 0 and 1 are filled and the third is left out; a fourth JSON element
        // would find no record and be made new.
        while (reader.ReadToContentAndAssert().TokenType != JsonToken.EndArray)
            merged.Add(
                ReadElement(reader, element, merged.Count < existing?.Count ? existing[merged.Count] : null, serializer)
            );
        if (!objectType.IsArray)
            return merged;

        // An array of the right length is overwritten and returned, so its other holders see the
        // result too.
        var array =
            existingValue is Array same && same.Length == merged.Count
                ? same
                : Array.CreateInstance(element, merged.Count);
        merged.CopyTo(array, 0);
        return array;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static object? ReadElement(JsonReader reader, Type element, object? existing, JsonSerializer serializer)
    {
        if (reader.TokenType != JsonToken.StartObject)
            return serializer.Deserialize(reader, element);

        var json = JObject.Load(reader);
        var named = json.NamedType(element);
        // An object cannot change its class, so a different "$type" makes a new record that takes
        // nothing from the old one.
        if (existing is not null && (named is null || named == existing.GetType()))
        {
            serializer.Populate(json, existing);
            return existing;
        }
        json.Remove(JsonExtensions.TypeFieldName);
        return json.ToObject(named ?? element, serializer);
    }

    private static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.GenericTypeArguments is [var only] ? only
        : null;

    private static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);
}
