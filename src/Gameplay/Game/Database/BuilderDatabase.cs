/*
 * Loads the park's static data in Init and answers lookups by category, zone, sport, id and level.
 * Most queries scan one set of buildables, while stadiums also get an index by sport, built from
 * that set. Zone lookups first translate the zone to its sport and then use the index. Init has to
 * run first: until then the set and the index are empty and the roots are null.
 */
using Korvane.Game.Skins;

namespace Korvane.Game.Database;

/// <summary>Everything that can stand in the park, and the park's other static data.</summary>
public sealed class BuilderDatabase : GameDatabase
{
    private readonly Dictionary<SportType, BuildableData> sportStadiums = [];
    private HashSet<BuildableData> buildableData = [];
    private SkinDataRoot skinDataRoot = null!;
    private BuildableCategoryDataRoot categoryDataRoot = null!;

    public BuilderCameraData CameraData { get; private set; } = null!;
    public ZonesData ZonesData { get; private set; } = null!;
    public BuilderCameraTargetSettings BuilderCameraTargetSettings { get; private set; } = null!;
    public IReadOnlyDictionary<SportType, BuildableData> SportStadiums => sportStadiums;

    public override void Init()
    {
        CameraData = GetData<BuilderCameraData>();
        ZonesData = GetData<ZonesData>();
        BuilderCameraTargetSettings = GetData<BuilderCameraTargetSettings>();
        categoryDataRoot = GetData<BuildableCategoryDataRoot>();
        skinDataRoot = GetData<SkinDataRoot>();
        buildableData = [.. Resources.GetSubDataOfType<BuildableData>()];
        // This reads buildableData, so the set must be filled first. TryAdd keeps the first
        // stadium found for a sport and ignores later ones.
        foreach (var stadium in GetAllBuildableByCategory(BuildableCategory.Stadium, isSpot: false))
            sportStadiums.TryAdd(stadium.SportType, stadium);
    }

    /// <summary>
    /// Hands out the set itself and not a copy, so a caller that changes it changes the later
    /// lookups too. The category query builds a new set.
    /// </summary>
    public HashSet<BuildableData> GetAllBuildable() => buildableData;

    public HashSet<BuildableData> GetAllBuildableByCategory(BuildableCategory category, bool isSpot) =>
        [.. buildableData.Where(data => data.IsSpot == isSpot && data.Is(category))];

    public BuildableData? GetSpot(BuildableCategory category) =>
        buildableData.FirstOrDefault(data => data.IsSpot && data.Is(category));

    /// <summary>
    /// Null has two causes here: the zone is linked to no sport, or its sport has no stadium in the
    /// index.
    /// </summary>
    public BuildableData? GetStadium(ZoneEnum zone) =>
        EnumLinker.ZoneToSportType.TryGetValue(zone, out var sport) ? GetStadium(sport) : null;

    public BuildableData? GetStadium(SportType sportType) => sportStadiums.GetValueOrDefault(sportType);

    public BuildableData? GetBuildableFromID(string id) => buildableData.FirstOrDefault(data => data.UniqueId == id);

    public BuildableCategoryData? GetBuildableCategoryData(BuildableCategory category) =>
        categoryDataRoot.buildableCategories.Find(data => data.Category == category);

    public List<SkinData> GetSkinDataForStadium(ZoneEnum zone) => skinDataRoot.GetSkinDataForStadium(zone);

    /// <summary>The stadiums with a level that opens at this player level, each with that level's number counted from 1.</summary>
    public Dictionary<BuildableData, int> GetStadiumsThatUpgradeAtLevel(int level) =>
        buildableData
            .Where(data => data.Is(BuildableCategory.Stadium))
            .Select(data =>
                (data, number: Array.FindIndex(data.UpgradeLevels, upgrade => upgrade.minFameLevel == level) + 1)
            )
            .Where(upgrade => upgrade.number > 0)
            .ToDictionary();
}
