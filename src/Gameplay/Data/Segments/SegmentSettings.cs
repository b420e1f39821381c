/*
 * Keeps a separate table for each kind of value, so one id may stand in several tables with
 * unrelated values. The getters pass their own table and fallback to Get, which does the lookup
 * and the logging. The object getter goes a step further and loads the asset at the address it
 * found.
 */
namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The settings of one device segment, by id. An unknown id is logged and reads as an empty value.</summary>
public sealed class SegmentSettings
{
    private const string LOG_CHANNEL = "[SegmentSettings]";

    public string segmentName = "";
    public SerializableDictionary<string, bool> boolProperties = [];
    public SerializableDictionary<string, int> intProperties = [];
    public SerializableDictionary<string, float> floatProperties = [];
    public SerializableDictionary<string, string> stringProperties = [];

    /// <summary>Addresses of assets.</summary>
    public SerializableDictionary<string, string> objectReferenceProperties = [];

    public bool GetBoolProperty(string propertyID) => Get(boolProperties, propertyID, false, "false");

    public int GetIntProperty(string propertyID) => Get(intProperties, propertyID, 0, "0");

    public float GetFloatProperty(string propertyID) => Get(floatProperties, propertyID, 0, "0.0f");

    public string GetStringProperty(string propertyID) => Get(stringProperties, propertyID, "", "empty string");

    /// <summary>
    /// An unknown id still reaches TryLoad, with the fallback as its address; a load that fails
    /// gives null.
    /// </summary>
    public object? GetObjectReferenceProperty(string propertyID) =>
        Assets.TryLoad<object>(Get(objectReferenceProperties, propertyID, "", "null"), out var asset) ? asset : null;

    /// <summary>
    /// The last argument only words the log message, so it has to change together with the
    /// fallback.
    /// </summary>
    private static T Get<T>(Dictionary<string, T> properties, string propertyID, T fallback, string fallbackText)
    {
        if (properties.TryGetValue(propertyID, out var value))
            return value;
        EngineLog.Error($"{LOG_CHANNEL} - Failed to find property with ID: {propertyID}, returning {fallbackText}");
        return fallback;
    }
}
