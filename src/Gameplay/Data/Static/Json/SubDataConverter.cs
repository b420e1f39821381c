/*
 * Converts between a sub-data object and a string of nested JSON. The two delegates decide which
 * objects references lead to: OverRegistry gives the registered ones, which reading then changes
 * in place, and Isolated gives blank copies. ReadJson finds or makes the object before filling it,
 * while WriteJson writes the identity first and the members after it. The tables behind the
 * delegates live as long as the converter, so its references to one id share one object.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Korvane.Core.ManagedData;

/// <summary>
/// A sub-data reference in a payload: a string that holds the sub-data's JSON, "$type" first. Reading finds the
/// sub-data by its id and overwrites the values named.
/// </summary>
internal sealed class SubDataConverter(Func<string, ManagedSubData?> find, Action<string, ManagedSubData> onCreated)
    : JsonConverter
{
    private const string IdFieldName = nameof(ManagedSubData.uniqueID);

    /// <summary>
    /// Holds only the sub-data on the current path of nested writes. One that is referred to twice
    /// side by side is written in full both times.
    /// </summary>
    private readonly HashSet<ManagedSubData> beingWritten = [];

    /// <summary>Resolves references to the registry's own objects. Those it lacks are made, but not registered.</summary>
    public static SubDataConverter OverRegistry()
    {
        var unregistered = new Dictionary<string, ManagedSubData>();
        return new(
            id => ManagedDataHandler.GetSubDataFromUniqueID(id) ?? unregistered.GetValueOrDefault(id),
            unregistered.Add
        );
    }

    /// <summary>Resolves references to blank objects of the registered classes, leaving the registry untouched.</summary>
    public static SubDataConverter Isolated()
    {
        var copies = new Dictionary<string, ManagedSubData>();
        return new(Find, copies.Add);

        ManagedSubData? Find(string id)
        {
            // The copy takes its class from the registered object, not from the payload. For an id
            // that the registry lacks the result is null, and ReadJson then makes the object and
            // stores it through copies.Add.
            if (!copies.ContainsKey(id) && ManagedDataHandler.GetSubDataFromUniqueID(id) is { } registered)
                copies[id] = Create(registered.GetType());
            return copies.GetValueOrDefault(id);
        }
    }

    /// <summary>
    /// A non-public constructor will do, but it must take no parameters.
    /// </summary>
    public static ManagedSubData Create(Type type) =>
        type.IsAbstract
            ? throw new JsonSerializationException($"A {type.Name} needs a \"$type\".")
            : (ManagedSubData)Activator.CreateInstance(type, nonPublic: true)!;

    public override bool CanConvert(Type objectType) => objectType.IsAssignableTo(typeof(ManagedSubData));

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    )
    {
        if (reader.TokenType == JsonToken.Null)
            return null;

        var json = JObject.Parse((string)reader.AssertTokenType(JsonToken.String).Value!);
        var type =
            json.NamedType(objectType)
            ?? throw new JsonSerializationException("A sub-data reference has no \"$type\".");
        var id = (string?)json[IdFieldName] ?? "";
        if (find(id) is not { } subData)
        {
            subData = Create(type);
            // Stored before it is filled, so that a reference back to it from its own members
            // finds this object. One without an id is not stored, as a second would clash with it
            // under the same key.
            if (id != "")
                onCreated(id, subData);
        }
        // The "$type" decides the class of new objects only; one that was found keeps its own,
        // which still has to fit the member.
        if (!objectType.IsInstanceOfType(subData))
            throw new JsonSerializationException($"'{id}' is not a {objectType.Name}.");
        // With keepPlayModeChanges set, the object is returned with its present values, although
        // the JSON had to be valid all the same.
        if (!subData.keepPlayModeChanges)
            serializer.Populate(json, subData);
        return subData;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        var subData = (ManagedSubData)value!;
        var type = subData.GetType();
        var json = new JObject
        {
            [JsonExtensions.TypeFieldName] = $"{type.FullName}, {type.Assembly.GetName().Name}",
            [IdFieldName] = subData.uniqueID,
        };
        // A reference back to a sub-data that is being written carries only its identity.
        if (beingWritten.Add(subData))
        {
            foreach (var member in ((JsonObjectContract)serializer.ContractResolver.ResolveContract(type)).Properties)
                if (member.ShouldSerialize?.Invoke(subData) != false)
                    json[member.PropertyName!] = ToToken(member, member.ValueProvider!.GetValue(subData), serializer);
            beingWritten.Remove(subData);
        }
        // The whole object goes out as one string, so sub-data inside sub-data is escaped once
        // more at each level.
        writer.WriteValue(json.ToString(Formatting.None));
    }

    /// <summary>
    /// The declared type is passed on so that the serializer adds a "$type" when the value is of a
    /// derived class. A collection goes without it and gets none, in line with the contract
    /// resolver.
    /// </summary>
    private static JToken ToToken(JsonProperty member, object? value, JsonSerializer serializer)
    {
        using var token = new JTokenWriter();
        // A converter set on the member itself has to be called here, because Serialize sees only
        // the value and not the member it came from.
        if (value is not null && member.Converter is { CanWrite: true } converter)
            converter.WriteJson(token, value, serializer);
        else
            serializer.Serialize(token, value, value is IEnumerable ? null : member.PropertyType);
        return token.Token!;
    }
}
