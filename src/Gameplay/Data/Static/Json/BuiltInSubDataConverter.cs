/*
 * Turns a sub-data member into a registered object. A JSON object declares a new one, while any
 * other value except null is looked up as an id, which must be registered by then. CurrentFile has
 * to be set before reading, because it becomes the asset path and part of each generated id.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>A sub-data member in the game's own files: the id of one declared elsewhere, or an object that declares one.</summary>
internal sealed class BuiltInSubDataConverter(ManagedDataResources registry) : JsonConverter
{
    private readonly Dictionary<string, int> unnamedInFile = [];

    public string CurrentFile { get; set; } = "";

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(ManagedSubData));

    /// <summary>Makes and registers the sub-data that the JSON describes, still unfilled.</summary>
    public ManagedSubData Declare(JObject json, Type declared)
    {
        var subData = SubDataConverter.Create(json.NamedType(declared) ?? declared);
        subData.assetPath = CurrentFile;
        subData.uniqueID = (string?)json[nameof(subData.uniqueID)] ?? NextId();
        // Ids are unique across files, so the check must come before the new object is registered.
        if (registry.FindSubData(subData.uniqueID) is { } other)
            throw new JsonSerializationException($"The id '{subData.uniqueID}' is already used in {other.assetPath}.");
        registry.Add(subData);
        return subData;
    }

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        switch (JToken.Load(reader))
        {
            case { Type: JTokenType.Null }:
                return null;
            case JObject json:
                var declared = Declare(json, objectType);
                // Filling comes after registration, so that members inside the object can already
                // refer to its id.
                serializer.Populate(json, declared);
                return declared;
            case var id:
                // An id that belongs to an object of an unfitting class fails just like an unknown
                // one.
                return registry.FindSubData(id.ToString()) is { } found && objectType.IsInstanceOfType(found)
                    ? found
                    : throw new JsonSerializationException($"No {objectType.Name} has the id '{id}'.");
        }
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    /// <summary>
    /// Counting starts at 1 in each file: the second unnamed sub-data in "a.json" gets "a.json#2".
    /// The number follows the order of declaration, so inserting one shifts the ids behind it.
    /// </summary>
    private string NextId() =>
        $"{CurrentFile}#{unnamedInFile[CurrentFile] = unnamedInFile.GetValueOrDefault(CurrentFile) + 1}";
}
