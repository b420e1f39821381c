/*
 * Decides whether a device belongs to a segment by holding its platform, Android version, memory
 * and graphics rank against the definition. IsInSegment asks Objection for the first requirement
 * that fails and logs it; no objection means the device belongs. The rank comes from the
 * RankToGPUData table, so editing that data moves devices between segments.
 */
namespace Korvane.Core.SegmentedGameSettings;

/// <summary>What is known about a device; its memory is in megabytes.</summary>
public sealed record DeviceProfile(
    string OperatingSystem,
    string GraphicsDeviceName,
    int Memory,
    RuntimePlatform Platform
)
{
    public bool IsInSegment(SegmentDefinition definition)
    {
        if (Objection(definition) is not { } reason)
            return true;
        SegmentLog.Log($"Device is not in Segment {definition.name} because it does not {reason}");
        return false;
    }

    private string? Objection(SegmentDefinition definition)
    {
        var android = Platform == RuntimePlatform.Android;
        if (Platform != definition.runtimePlatform)
            return $"meet the platform requirement. Device Platform : {Platform}, definition Platform : {definition.runtimePlatform}";
        if (android && !IsDeviceAtOrBelowOSVersion(definition.maxAndroidVersion))
            return $"meet the OS requirement. Android: {definition.maxAndroidVersion}, iOS: {definition.maxIOSVersion}";
        // Only Android and iPhone are held to the memory range, both ends included; elsewhere a
        // matching platform is enough.
        if (
            (android || Platform == RuntimePlatform.IPhone)
            && !IsDeviceWithinMemoryRange(definition.minMemory, definition.maxMemory)
        )
            return $"meet the memory requirement. Between {definition.minMemory}mb and {definition.maxMemory}mb";
        if (android && !DeviceMeetsGPURequirements(definition.gpuRank))
            return $"use one of the following GPUs: {string.Join(", ", Enum.GetNames<AndroidGPUVersion>())}";
        return null;
    }

    /// <summary>
    /// An unreadable version counts as 0 and passes a limit such as 21; Unknown, itself 0, is ruled
    /// out first, or 0 &lt;= 0 would let that device in.
    /// </summary>
    private bool IsDeviceAtOrBelowOSVersion(AndroidAPIVersion highest) =>
        highest != AndroidAPIVersion.Unknown && OSVersionUtils.GetAndroidOSVersion(OperatingSystem) <= (int)highest;

    private bool IsDeviceWithinMemoryRange(uint minMemory, uint maxMemory) =>
        minMemory <= Memory && Memory <= maxMemory;

    /// <summary>
    /// The rank must be equal, not just high enough: a High device is outside a Low segment.
    /// Without ranking data the empty table gives Medium.
    /// </summary>
    private bool DeviceMeetsGPURequirements(GPURank gpuRank) =>
        gpuRank
        == (ManagedDataHandler.DataResources.GetRootData<RankToGPUData>() ?? new()).GetGPURankForGPU(
            GraphicsDeviceName,
            Platform
        );
}
