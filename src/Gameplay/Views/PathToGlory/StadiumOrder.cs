namespace Korvane.Game.PathToGlory;

/// <summary>The stadiums of the park in the order of the levels that unlock them.</summary>
public static class StadiumOrder
{
    /// <summary>Every stadium that passes the filter, with its unlock level, lowest first; equal levels keep data order.</summary>
    public static List<(int Level, BuildableData Stadium)> CreateStadiumOrder(
        Func<int, BuildableData, bool>? keep = null
    ) =>
        [
            .. MainDatabase
                .Instance.BuilderDatabase.GetAllBuildableByCategory(BuildableCategory.Stadium, isSpot: false)
                .Select(stadium => (Level: Services.ContentUnlockService.GetUniqueConditionValue(stadium), stadium))
                .Where(entry => keep?.Invoke(entry.Level, entry.stadium) ?? true)
                .OrderBy(entry => entry.Level),
        ];

    public static bool IsLocked(int unlockLevel) => Services.ProgressionService.CurrentLevel < unlockLevel;
}
