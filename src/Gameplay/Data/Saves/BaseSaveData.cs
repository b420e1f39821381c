namespace Korvane.Core.SaveManager;

/// <summary>The content of one save file: public fields and properties, and members marked [JsonProperty].</summary>
public abstract class BaseSaveData : ISerializedData
{
    /// <summary>The minimum value until first written, so that fresh data never beats a stored copy.</summary>
    public DateTime LastUpdated { get; set; }

    public uint Version { get; set; }

    public virtual void BeforeEncode() { }

    /// <summary>Runs on loaded data as soon as it is adopted, before any upgrade.</summary>
    public virtual void AfterDecode() { }
}
