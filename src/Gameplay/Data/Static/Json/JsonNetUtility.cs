using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Korvane.Core.ManagedData;

/// <summary>The JSON conventions of static data. Saves have conventions of their own, so these are never the default.</summary>
public static class JsonNetUtility
{
    private static readonly NoPropertiesContractResolver resolver = new();

    public static string Serialize(object value)
    {
        using var text = new StringWriter();
        CreateSerializer(SubDataConverter.OverRegistry()).Serialize(text, value);
        return text.ToString();
    }

    /// <summary>Sets the members that the text names and leaves the others as they are.</summary>
    public static void Populate(string json, object target) =>
        CreateSerializer(SubDataConverter.OverRegistry()).Populate(json, target);

    internal static JsonSerializer CreateSerializer(JsonConverter subDataConverter) =>
        JsonSerializer.Create(
            new JsonSerializerSettings
            {
                ContractResolver = resolver,
                Converters = [subDataConverter, .. CreateConverters()],
                ObjectCreationHandling = ObjectCreationHandling.Reuse,
                TypeNameHandling = TypeNameHandling.Auto,
                SerializationBinder = DataTypeBinder.Instance,
                // Sub-data may refer to each other in a circle; their converter breaks it.
                ReferenceLoopHandling = ReferenceLoopHandling.Serialize,
            }
        );

    private static JsonConverter[] CreateConverters() =>
        [
            new BoundsConverter(),
            new ColorConverter(),
            new CurveConverter(),
            new GradientConverter(),
            new Matrix4x4Converter(),
            new QuaternionConverter(),
            new RectConverter(),
            new RectOffsetConverter(),
            new Vector2Converter(),
            new Vector3Converter(),
            new Vector4Converter(),
            new StringEnumConverter(),
            new VersionConverter(),
            new AutomaticArrayMergeConverter(),
        ];
}
