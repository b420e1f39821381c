using Korvane.Core.KillSwitch;

namespace Korvane.Game.KillSwitch;

/// <summary>The sports and features that are switched off, for each family of devices.</summary>
public sealed class KillSwitchData : ManagedDataRoot
{
    /// <summary>The preference, set by a cheat, that switches every sport on.</summary>
    public const string EnableAllSportsKey = "EnableAllSportsUpdated";

    public List<DeviceKillSwitches> devicesKillSwitches = [];

    public bool IsKillSwitched(IComparable? feature, Device targetDevice)
    {
        foreach (var switches in devicesKillSwitches)
            if (switches.Device == targetDevice)
                return switches.IsKillSwitched(feature);
        return false;
    }

    public sealed class DeviceKillSwitches : JsonDataClass
    {
        public Dictionary<SportType, bool> sportsKillSwitches = [];
        public Dictionary<FeatureType, bool> featureKillSwitches = [];

        [JsonProperty("device")]
        public Device Device { get; set; }

        // The preference is read only for a sport that is switched off, which few are.
        public bool IsKillSwitched(SportType sport) =>
            sportsKillSwitches.GetValueOrDefault(sport) && Preferences.GetInt(EnableAllSportsKey) != 1;

        public bool IsKillSwitched(FeatureType feature) => featureKillSwitches.GetValueOrDefault(feature);

        internal bool IsKillSwitched(IComparable? key) =>
            key switch
            {
                SportType sport => IsKillSwitched(sport),
                ZoneEnum zone => IsKillSwitched(EnumLinker.ZoneToSportType[zone]),
                FeatureType feature => IsKillSwitched(feature),
                _ => throw new ArgumentException("KillSwitchHandler : This feature is not currently handled"),
            };
    }
}
