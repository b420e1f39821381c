/*
 * Copies the entries into two parallel arrays just before writing and rebuilds them from those
 * arrays after reading.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Korvane.Core.SegmentedGameSettings;

/// <summary>A dictionary whose JSON is an array of keys and an array of values.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    [JsonProperty]
    private TKey[] keys = [];

    /// <summary>
    /// The value at an index belongs to the key at the same index.
    /// </summary>
    [JsonProperty]
    private TValue[] values = [];

    [OnSerializing]
    private void BeforeSerialize(StreamingContext context) => (keys, values) = ([.. Keys], [.. Values]);

    [OnDeserialized]
    private void AfterDeserialize(StreamingContext context)
    {
        // Entries from before the read must go first, because Add throws on a key that is present.
        // It also throws if the JSON repeats a key.
        Clear();
        if (keys.Length != values.Length)
            throw new JsonSerializationException(
                $"There are {keys.Length} keys and {values.Length} values after deserialization. Make sure that both keys and values are of the same length."
            );
        foreach (var (key, value) in keys.Zip(values))
            Add(key, value);
    }
}
