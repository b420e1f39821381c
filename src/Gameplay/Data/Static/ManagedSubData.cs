using Newtonsoft.Json;

namespace Korvane.Core.ManagedData;

/// <summary>A piece of static data with an identity, which roots and other sub-data refer to.</summary>
public abstract class ManagedSubData
{
    /// <summary>The content file that defines it.</summary>
    public string? assetPath;

    /// <summary>Unique among the sub-data of all classes.</summary>
    public string uniqueID = "";

    /// <summary>While set, a payload that refers to this sub-data leaves its values alone.</summary>
    [JsonIgnore]
    public bool keepPlayModeChanges;

    public string UniqueID => uniqueID;

    /// <summary>The name used in logs and analytics.</summary>
    public string Name => uniqueID;

    public void SetUniqueID(string id) => uniqueID = id;

    public override string ToString() => $"{uniqueID} ({GetType().Name})";
}
