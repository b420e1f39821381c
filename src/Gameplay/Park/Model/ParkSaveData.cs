namespace Korvane.Game.Builder;

/// <summary>What stands where in the park, as saved.</summary>
public sealed class ParkSaveData : BaseSaveData
{
    public Dictionary<string, int> BuildingUpgradeLevels = [];

    /// <summary>The id of the buildable on each spot, by the spot's id.</summary>
    public Dictionary<string, string> BuildingSpotAssociation = [];
    public Dictionary<string, BuildingAvailabilityState> BuildingAvailabilityState = [];
    public List<string> RecentUnlockedBuildings = [];
}
