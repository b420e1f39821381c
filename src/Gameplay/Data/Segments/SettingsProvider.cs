/*
 * Caches a copy of the configuration asset and picks this device's settings from it. The path runs
 * from the device profile, through the first definition that fits, to the settings of the same
 * name; the default settings step in if either lookup fails. Initialize or the first read of
 * LoadedConfig fills the cache, and a reset of the game loop empties it. ApplySettings writes into
 * the cached copy, so its overrides last only as long as that copy.
 */
namespace Korvane.Core.SegmentedGameSettings;

/// <summary>Finds the segment that this device belongs to, and its settings.</summary>
public static class SettingsProvider
{
    public const string CONFIG_PATH = "SegmentedSettingsConfig";

    private static SegmentedSettingsConfig? loadedConfig;

    static SettingsProvider() => GameLoop.Resetting += () => loadedConfig = null;

    public static SegmentedSettingsConfig LoadedConfig
    {
        get
        {
            if (loadedConfig is not null)
                return loadedConfig;
            SegmentLog.LogWarning(
                "SettingsProvider is being lazily initialized. Explicitly call SettingsProvider.Initialize to control when initialization happens."
            );
            return loadedConfig = CopyOfAsset();
        }
    }

    public static void Initialize()
    {
        if (loadedConfig is not null)
            SegmentLog.LogWarning(
                "SettingsProvider was already initialized. This could result in unexpected behaviour!"
            );
        // A second call replaces the copy and with it whatever ApplySettings wrote. Settings
        // handed out earlier still belong to the old copy.
        loadedConfig = CopyOfAsset();
    }

    public static SegmentSettings GetDeviceSpecificSettings()
    {
        var segmentName = GetDeviceSegment(GetDeviceProfile(), LoadedConfig.SegmentDefinitions);
        if (segmentName == "")
        {
            SegmentLog.Log("SegmentName null or empty. Loading default settings");
            return GetDefaultSettings();
        }
        SegmentLog.Log($"Loading {segmentName} settings.");
        return GetSettingsForSegment(segmentName);
    }

    public static SegmentSettings GetDefaultSettings() => LoadedConfig.DefaultSettings;

    public static DeviceProfile GetDeviceProfile() =>
        new(App.Device.OperatingSystem, App.Device.GraphicsDevice, App.Device.MemoryMegabytes, App.Device.Platform);

    /// <summary>The name of the first definition that the profile fits, or the empty text.</summary>
    public static string GetDeviceSegment(DeviceProfile profile, IEnumerable<SegmentDefinition> definitions)
    {
        SegmentLog.Log($"Device OS Version: {profile.OperatingSystem}");
        SegmentLog.Log($"Device GPU: {profile.GraphicsDeviceName}");
        SegmentLog.Log($"Device memory Size: {profile.Memory}");
        // The first fit wins, so a narrow segment has to stand before a broader one that also
        // covers it.
        var segment = definitions.FirstOrDefault(profile.IsInSegment);
        SegmentLog.Log(
            segment is null
                ? "Current device could not be placed in segment"
                : $"Current device has been placed in segment: {segment.name}"
        );
        return segment?.name ?? "";
    }

    public static SegmentSettings GetSettingsForSegment(string segmentName)
    {
        // Definitions and settings are joined by name alone, with case respected; the first match
        // is taken if a name occurs twice.
        if (
            LoadedConfig.DefinitionSettings.FirstOrDefault(settings => settings.segmentName == segmentName) is { } found
        )
            return found;
        SegmentLog.LogError(
            $"Could not find settings for segment with name '{segmentName}', falling back on the default settings."
        );
        return GetDefaultSettings();
    }

    public static void ApplySettings(string jsonString)
    {
        SegmentLog.Log("Overriding local Settings configurations with provided JSON");
        LoadedConfig.FromJSON(jsonString);
    }

    private static SegmentedSettingsConfig CopyOfAsset()
    {
        var copy = new SegmentedSettingsConfig();
        // The round trip through JSON builds new objects, so later overrides do not reach the
        // loaded asset.
        copy.FromJSON(Assets.Load<SegmentedSettingsConfig>(CONFIG_PATH).ToJSON());
        return copy;
    }
}
