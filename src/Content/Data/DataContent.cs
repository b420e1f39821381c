using Korvane.Core.PlayFabModule;
using Korvane.Core.SegmentedGameSettings;
using Korvane.Online.Backend.Local;
using Newtonsoft.Json;

namespace Korvane.Content.Data;

/// <summary>The settings of the backend, the analytics and the device segments.</summary>
public static class DataContent
{
    /// <summary>Also tells the static data where every area's tables are read from.</summary>
    public static void Register()
    {
        StaticData.ReadText = ContentFiles.ReadText;
        StaticData.AddRoot<MinimumDeviceVersions>("Data/MinimumDeviceVersions.json");
        StaticData.AddRoot<RankToGPUData>("Data/RankToGPU.json");
        RegisterSettings<PlayFabEnvironmentSettings>(
            PlayFabCoreConstants.ENVIRONMENT_SETTINGS_PATH,
            "Data/Environments.json"
        );
        RegisterSettings<AnalyticsSettings>(AnalyticsSettings.Address, "Data/Analytics.json");
        RegisterSettings<SegmentedSettingsConfig>(SettingsProvider.CONFIG_PATH, "Data/Segments.json");
    }

    /// <summary>The computer rivals on the local backend's leaderboards.</summary>
    public static RivalRoster Rivals() =>
        JsonConvert.DeserializeObject<RivalRoster>(ContentFiles.ReadText("Data/Rivals.json"))!;

    private static void RegisterSettings<T>(string address, string path)
        where T : class, new() =>
        Assets.Register(
            address,
            () =>
            {
                var settings = new T();
                JsonNetUtility.Populate(ContentFiles.ReadText(path), settings);
                return settings;
            }
        );
}
