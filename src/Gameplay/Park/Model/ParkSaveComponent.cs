/*
 * Keeps the park's tables in its save data and sets IsDirty with each change made through it. The
 * table setters go through Set. Reading a level or an availability goes through GetOrAdd, which
 * may write too, while GetStadiumLevelSeen leaves a missing entry missing.
 */
namespace Korvane.Game.Builder;

/// <summary>The save file of the park. Reading a level or an availability that it lacks adds the entry.</summary>
public sealed class ParkSaveComponent : SaveComponentTemplate<ParkSaveData>
{
    public override string SaveFileName => "Park.gd";
    public override uint TargetVersion => 1;

    public override void CreateNewSaveObject()
    {
        base.CreateNewSaveObject();
        // Only the levels are filled in here; the other tables gain entries as they are used.
        foreach (var buildable in ManagedDataHandler.DataResources.GetSubDataOfType<BuildableData>())
            SaveData.BuildingUpgradeLevels[buildable.UniqueId] = 0;
        IsDirty = true;
    }

    public void SetSpotData(string spotID, string buildingID) =>
        Set(SaveData.BuildingSpotAssociation, spotID, buildingID);

    public BuildingAvailabilityState GetBuildingAvailability(string buildingID) =>
        GetOrAdd(SaveData.BuildingAvailabilityState, buildingID);

    public void SetBuildingAvailability(string buildingID, BuildingAvailabilityState state) =>
        Set(SaveData.BuildingAvailabilityState, buildingID, state);

    public int GetUpgradeLevel(string uniqueID) => GetOrAdd(SaveData.BuildingUpgradeLevels, uniqueID);

    public void SetUpgradeLevel(string uniqueID, int level) => Set(SaveData.BuildingUpgradeLevels, uniqueID, level);

    /// <summary>The level at which the player last competed in the stadium, or -1 where they never have.</summary>
    public int GetStadiumLevelSeen(string stadiumID) => SaveData.StadiumLevelsSeen.GetValueOrDefault(stadiumID, -1);

    public void SetStadiumLevelSeen(string stadiumID, int level) => Set(SaveData.StadiumLevelsSeen, stadiumID, level);

    /// <summary>
    /// The list keeps duplicates: an id added twice needs two removals.
    /// </summary>
    public void AddRecentlyUnlockedBuilding(string id)
    {
        SaveData.RecentUnlockedBuildings.Add(id);
        IsDirty = true;
    }

    public void RemoveRecentlyUnlockedBuilding(string id)
    {
        SaveData.RecentUnlockedBuildings.Remove(id);
        IsDirty = true;
    }

    /// <summary>
    /// A missing id gets the default of T, so an unknown building has level 0 or is Buyable, the
    /// first value of its enum. The entry is added at once, so do not call this while looping over
    /// the same table.
    /// </summary>
    private T GetOrAdd<T>(Dictionary<string, T> table, string id)
        where T : struct
    {
        if (!table.TryGetValue(id, out var value))
            Set(table, id, value);
        return value;
    }

    private void Set<T>(Dictionary<string, T> table, string id, T value)
    {
        table[id] = value;
        IsDirty = true;
    }
}
