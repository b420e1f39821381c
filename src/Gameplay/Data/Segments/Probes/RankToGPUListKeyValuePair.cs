namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The graphics processors of one rank, by name or by a part of their name.</summary>
public sealed class RankToGPUListKeyValuePair : JsonDataClass
{
    public GPURank rank;
    public List<string> supportedGPUList = [];

    public bool IsGraphicsDeviceNameInRank(string graphicsDeviceName) =>
        supportedGPUList.Exists(graphicsDeviceName.Contains);
}
