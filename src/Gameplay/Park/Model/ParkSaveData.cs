namespace Korvane.Game.Builder;

/// <summary>What stands where in the park, as saved.</summary>
public sealed class ParkSaveData : BaseSaveData
{
    public Dictionary<string, int> BuildingUpgradeLevels = [];

    /// <summary>The id of the buildable on each spot, by the spot's id.</summary>
    public Dictionary<string, string> BuildingSpotAssociation = [];
    public Dictionary<string, BuildingAvailabilityState> BuildingAvailabilityState = [];
    public List<string> RecentUnlockedBuildings = [];

    /// <summary>
    /// The level at which the player last competed in each stadium, by the stadium's id, so that a venue greets each
    /// new level once. A stadium missing here, as in every file from before it was kept, has not been met.
    /// </summary>
    public Dictionary<string, int> StadiumLevelsSeen = [];
}
