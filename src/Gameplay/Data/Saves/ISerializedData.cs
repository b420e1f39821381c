namespace Korvane.Core.SaveManager;

/// <summary>What every save file carries besides its feature's own data.</summary>
public interface ISerializedData
{
    DateTime LastUpdated { get; set; }
    uint Version { get; set; }

    void BeforeEncode();

    void AfterDecode();
}
