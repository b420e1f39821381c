/*
 * Handles the list of stops itself and leaves each colour to the serializer, in both directions.
 * Reading checks the shape of each stop first and the order of all of them at the end, before the
 * gradient is made.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.ManagedData;

/// <summary>A gradient as an array of stops in rising order: [at, colour], the colour as "#RRGGBB(AA)" or {r, g, b, a}.</summary>
internal sealed class GradientConverter : JsonConverter<Gradient>
{
    public override Gradient? ReadJson(
        JsonReader reader,
        Type objectType,
        Gradient? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // JSON null, like any other value that is no array, gives no gradient.
        if (JToken.Load(reader) is not JArray stops)
            return null;
        var read = new List<(float, Color)>();
        foreach (var stop in stops)
        {
            if (stop is not JArray { Count: 2 } pair)
                throw new JsonSerializationException("A stop of a gradient is [at, colour].");
            read.Add(((float)pair[0], pair[1].ToObject<Color>(serializer)));
        }
        // Each stop is compared with the next one. Equal positions pass, so 0, 0.5, 0.5, 1 is
        // accepted as a hard edge, while 0, 0.6, 0.5 throws; fewer than two stops leave nothing to
        // compare.
        if (read.Zip(read.Skip(1)).Any(each => each.Second.Item1 < each.First.Item1))
            throw new JsonSerializationException("The stops of a gradient rise.");
        return new Gradient([.. read]);
    }

    public override void WriteJson(JsonWriter writer, Gradient? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }
        writer.WriteStartArray();
        foreach (var (at, color) in value.Stops)
        {
            writer.WriteStartArray();
            writer.WriteValue(at);
            serializer.Serialize(writer, color);
            writer.WriteEndArray();
        }
        writer.WriteEndArray();
    }
}
