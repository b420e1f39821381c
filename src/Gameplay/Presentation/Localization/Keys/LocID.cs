namespace Korvane.Core.Texts;

/// <summary>The keys of the text tables, in one file for each area. A constant's name is its value.</summary>
public static partial class LocID
{
    /// <summary>The key of a text that has none.</summary>
    public const string NONE = "NONE";
}
