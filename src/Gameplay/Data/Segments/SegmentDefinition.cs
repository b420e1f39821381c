namespace Korvane.Core.SegmentedGameSettings;

/// <summary>What a device must be to belong to a segment. On a desktop only the platform is tested.</summary>
public sealed class SegmentDefinition
{
    public string name = "";
    public RuntimePlatform runtimePlatform = RuntimePlatform.Android;
    public AndroidAPIVersion maxAndroidVersion = AndroidAPIVersion.Any;
    public iOSVersion maxIOSVersion = iOSVersion.Any;

    /// <summary>Megabytes; both limits are included.</summary>
    public uint minMemory;

    public uint maxMemory;
    public GPURank gpuRank;
}
