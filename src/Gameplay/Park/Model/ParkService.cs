/*
 * Answers questions about the park by joining three sources: the save component for spots,
 * ownership and levels, the database for what a buildable is, and the unlock service for what is
 * open to the player. Initialize must run before the instance queries, as it fills the fields they
 * read. After that, ContentUnlocked messages update the recently unlocked list and the Building
 * feature flag until Dispose. Levels are stored by id, so calls by zone or sport are first turned
 * into one.
 */
namespace Korvane.Game;

/// <summary>The player's park: what stands on each spot, what has been bought, and the level of each stadium.</summary>
public sealed class ParkService : IService, IMessageObserver
{
    private ParkSaveComponent saveComponent = null!;
    private ContentUnlockService contentUnlockService = null!;

    public bool IsBuildingFeatureUnlocked { get; private set; }

    private static BuilderDatabase Database => MainDatabase.Instance.BuilderDatabase;
    /// <summary>
    /// Evaluated anew on each use, so it follows the unlock service without a cache. Spot
    /// placeholders are left out; stadiums are not, so callers filter them.
    /// </summary>
    private IEnumerable<BuildableData> Unlocked =>
        Database.GetAllBuildable().Where(data => !data.IsSpot && contentUnlockService.IsContentUnlocked(data));
    private Dictionary<string, string> Spots => saveComponent.SaveData.BuildingSpotAssociation;

    /// <summary>
    /// Null gives false, so the result of a failed database lookup can be passed straight in.
    /// </summary>
    public static bool IsValidPlaceableBuilding(BuildableData? data) =>
        data is { IsSpot: false, BuildableCategory: not BuildableCategory.Stadium };

    /// <summary>
    /// An iterator: nothing here runs until the caller steps it. The first dependency has to be the
    /// ContentUnlockService, or the cast throws.
    /// </summary>
    public IEnumerator Initialize(object[] dependencies)
    {
        saveComponent = SaveSystem.GetComponent<ParkSaveComponent>();
        contentUnlockService = (ContentUnlockService)dependencies[0];
        IsBuildingFeatureUnlocked = contentUnlockService.IsFeatureUnlocked(FeatureType.Building);
        MessageRelay.Register(this, typeof(ContentUnlockEvent));
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    public void HandleMessage(Enum message, object[] data)
    {
        if (
            message is not ContentUnlockEvent.ContentUnlocked
            || data is not [ContentUnlock { UniqueContentId: var id }, ..]
        )
            return;
        // An id is tried as a buildable first; only if none matches is it looked up as a feature,
        // and a feature other than Building is ignored.
        if (Database.GetBuildableFromID(id) is not null)
            saveComponent.AddRecentlyUnlockedBuilding(id);
        else if (
            MainDatabase.Instance.FeaturesData.GetFeatureUnlockDataFromId(id) is
            { UnlockableFeature: FeatureType.Building }
        )
            IsBuildingFeatureUnlocked = true;
    }

    /// <summary>A zone is enabled once its stadium is unlocked, whether or not its sport is switched off.</summary>
    public bool IsZoneEnabled(ZoneEnum zone) =>
        Database.GetStadium(zone) is { } stadium && contentUnlockService.IsContentUnlocked(stadium);

    public string GetExistingSpotAssociation(string id) => Spots.GetValueOrDefault(id, "");

    public void SetSpotData(string spotID, string buildingID) => saveComponent.SetSpotData(spotID, buildingID);

    /// <summary>
    /// A spot that holds a placeholder or a stadium gives false.
    /// </summary>
    public bool IsBuildingOnSpot(string spotID) =>
        IsValidPlaceableBuilding(Database.GetBuildableFromID(GetExistingSpotAssociation(spotID)));

    /// <summary>
    /// Records ownership only: it takes no payment and fills no spot.
    /// </summary>
    public void BuyBuilding(string buildingID) => SetBuildingAvailability(buildingID, BuildingAvailabilityState.Bought);

    public BuildingAvailabilityState GetBuildingAvailability(string buildingID) =>
        saveComponent.GetBuildingAvailability(buildingID);

    public void SetBuildingAvailability(string buildingID, BuildingAvailabilityState state) =>
        saveComponent.SetBuildingAvailability(buildingID, state);

    public bool AtleastOneUnlockForCategory(BuildableCategory category) => Unlocked.Any(data => data.Is(category));

    /// <summary>The unlocked buildings of a category that stand on no spot.</summary>
    public List<BuildableData> BuildingsAvailableForThisCategory(BuildableCategory category) =>
        [
            .. Unlocked.Where(data =>
                data.Is(category) && IsValidPlaceableBuilding(data) && !Spots.ContainsValue(data.UniqueId)
            ),
        ];

    public bool HasAnyBuildingAvailableToBuy() =>
        Unlocked.Any(data =>
            data.BuildableCategory is not (BuildableCategory.None or BuildableCategory.Stadium)
            && GetBuildingAvailability(data.UniqueId) == BuildingAvailabilityState.Buyable
        );

    /// <summary>
    /// At the last level GetNextLevel is null, and comparing null with &lt;= gives false, so such a
    /// stadium does not count. Only fame is compared, not cost.
    /// </summary>
    public bool HasAnyStadiumUpgradeAvailable() =>
        Unlocked.Any(data =>
            data.Is(BuildableCategory.Stadium)
            && GetNextLevel(data)?.minFameLevel <= Services.ProgressionService.CurrentLevel
        );

    /// <summary>Null for a stadium at its last level.</summary>
    public UpgradeLevel? GetNextLevel(BuildableData stadium) =>
        stadium.UpgradeLevels.ElementAtOrDefault(GetStadiumUpgradeLevel(stadium.UniqueId) + 1);

    /// <summary>
    /// Counts from 0 and indexes UpgradeLevels: with three levels, a saved 2 is the last, since
    /// index 3 yields null in GetNextLevel.
    /// </summary>
    public int GetStadiumUpgradeLevel(string uniqueID) => saveComponent.GetUpgradeLevel(uniqueID);

    public int GetStadiumUpgradeLevel(SportType sport) => GetStadiumUpgradeLevel(GetStadiumIdForSportType(sport));

    public int GetStadiumUpgradeLevel(ZoneEnum zone) => GetStadiumUpgradeLevel(GetStadiumIdForZone(zone));

    public string GetStadiumIdForSportType(SportType sport) => Database.SportStadiums[sport].UniqueId;

    /// <summary>
    /// Goes through the sport because zones and sports are numbered differently; a cast between
    /// them could name the wrong stadium.
    /// </summary>
    public string GetStadiumIdForZone(ZoneEnum zone) => GetStadiumIdForSportType(EnumLinker.ZoneToSportType[zone]);

    /// <summary>
    /// Goes up exactly one level; whether a next one exists and is paid for is for the caller to
    /// settle first.
    /// </summary>
    public void UpgradeStadium(string uniqueID) =>
        saveComponent.SetUpgradeLevel(uniqueID, GetStadiumUpgradeLevel(uniqueID) + 1);

    /// <summary>The level at which the player last competed in the sport's stadium, or -1 where they never have.</summary>
    public int GetStadiumLevelSeen(SportType sport) =>
        saveComponent.GetStadiumLevelSeen(GetStadiumIdForSportType(sport));

    public void SetStadiumLevelSeen(SportType sport, int level) =>
        saveComponent.SetStadiumLevelSeen(GetStadiumIdForSportType(sport), level);

    public bool BuildingWasRecentlyUnlocked(string id) => saveComponent.SaveData.RecentUnlockedBuildings.Contains(id);

    public void RemoveRecentlyUnlockedBuilding(string id) => saveComponent.RemoveRecentlyUnlockedBuilding(id);
}
