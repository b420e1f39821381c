namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The device segments, in the order they are tried, and the settings of each.</summary>
public sealed class SegmentedSettingsConfig
{
    public List<SegmentDefinition> segmentDefinitions = [];
    public SegmentSettings defaultSettings = new();
    public List<SegmentSettings> segmentSettings = [];

    // Part of the configuration's format; no rule selects them.
    public string editorSettings = "";
    public SegmentSettings pcSettings = new();

    public string ToJSON() => JsonNetUtility.Serialize(this);

    /// <summary>Overwrites the fields that the text names.</summary>
    public void FromJSON(string json) => JsonNetUtility.Populate(json, this);
}
