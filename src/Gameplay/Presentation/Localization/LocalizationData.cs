namespace Korvane.Core.Texts;

/// <summary>Where the language tables lie, and which keys are worded differently for each control scheme.</summary>
public sealed class LocalizationData : ManagedDataRoot
{
    public string dataPath = "Localization";
    public string fontReplacementPath = "FontReplacement";
    public HashSet<string> keysWithAlternatingControlStyles = [];

    public string DataPath => dataPath;
    public string FontReplacementPath => fontReplacementPath;
    public IInputMapper? InputMapper { get; init; }
    public IReadOnlySet<string> KeysWithAlternatingControlStyles => keysWithAlternatingControlStyles;

    public void SetKeysWithAlternatingControlStyles(IEnumerable<string> keys) =>
        keysWithAlternatingControlStyles = [.. keys];
}
