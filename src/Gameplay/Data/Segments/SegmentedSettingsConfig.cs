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

    public IReadOnlyList<SegmentDefinition> SegmentDefinitions => segmentDefinitions;
    public SegmentSettings DefaultSettings => defaultSettings;
    public IReadOnlyList<SegmentSettings> DefinitionSettings => segmentSettings;
    public string EditorSettings => editorSettings;
    public SegmentSettings PcSettings => pcSettings;

    public string ToJSON() => JsonNetUtility.Serialize(this);

    /// <summary>Overwrites the fields that the text names.</summary>
    public void FromJSON(string json) => JsonNetUtility.Populate(json, this);
}
