/*
 * Builds a curve of straight lines from the first two numbers of each key, then replaces the keys
 * that bring their own slopes. Writing puts out all four numbers, so short keys come back in the
 * long form.
 */
using Newtonsoft.Json;

namespace Korvane.Core.ManagedData;

/// <summary>A curve as an array of keys: [time, value] for straight lines, or [time, value, slope in, slope out].</summary>
internal sealed class CurveConverter : JsonConverter<Curve>
{
    public override Curve? ReadJson(
        JsonReader reader,
        Type objectType,
        Curve? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        if (serializer.Deserialize<float[][]>(reader) is not { } keys)
            return null;
        // Checked first, since the code below reads two numbers from each key without looking.
        if (keys.Any(key => key is not { Length: 2 or 4 }))
            throw new JsonSerializationException("A key of a curve has two or four numbers.");

        var curve = Curve.Linear([.. keys.Select(key => (key[0], key[1]))]);
        // A key of two numbers fails the pattern and keeps the slopes that Linear gave it.
        for (var i = 0; i < keys.Length; i++)
            if (keys[i] is [var time, var value, var slopeIn, var slopeOut])
                curve.keys[i] = new Keyframe(time, value, slopeIn, slopeOut);
        return curve;
    }

    public override void WriteJson(JsonWriter writer, Curve? value, JsonSerializer serializer) =>
        serializer.Serialize(
            writer,
            value?.keys.Select(key => new[] { key.time, key.value, key.inTangent, key.outTangent }).ToArray()
        );
}
