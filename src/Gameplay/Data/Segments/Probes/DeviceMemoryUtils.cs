namespace Korvane.Core.SegmentedGameSettings;

/// <summary>The machine's memory in megabytes, as the runtime last measured it.</summary>
public static class DeviceMemoryUtils
{
    private const int kMegabyte = 1048576;

    public static int GetTotalMemory() => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / kMegabyte);

    public static int GetAvailableMemory() =>
        GetTotalMemory() - (int)(GC.GetGCMemoryInfo().MemoryLoadBytes / kMegabyte);
}
