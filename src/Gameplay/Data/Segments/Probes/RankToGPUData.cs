namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Ranks graphics processors by name, for each platform.</summary>
public sealed class RankToGPUData : ManagedDataRoot
{
    public List<DeviceGPURankDefition> deviceGPURankDefinition = [];
    public List<DefaultRankPerPlatform> defaultRankPerPlatforms = [];

    /// <summary>The first entry that names the processor decides, then the platform's default, then Medium.</summary>
    public GPURank GetGPURankForGPU(string graphicsDeviceName, RuntimePlatform platform) =>
        deviceGPURankDefinition
            .Find(entry =>
                entry.platform == platform
                && entry.rankToGPUListKeyValuePair.IsGraphicsDeviceNameInRank(graphicsDeviceName)
            )
            ?.rankToGPUListKeyValuePair.rank
        ?? defaultRankPerPlatforms.Find(entry => entry.platform == platform)?.gpuRank
        ?? GPURank.Medium;

    public sealed class DeviceGPURankDefition
    {
        public RuntimePlatform platform;
        public RankToGPUListKeyValuePair rankToGPUListKeyValuePair = new();
    }

    public sealed class DefaultRankPerPlatform
    {
        public RuntimePlatform platform;
        public GPURank gpuRank;
    }
}
