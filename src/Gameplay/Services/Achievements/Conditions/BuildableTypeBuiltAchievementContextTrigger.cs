namespace Korvane.Game.Achievements;

/// <summary>Counts the placed buildings of one category.</summary>
public sealed class BuildableTypeBuiltAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : BuildingAchievementContextTrigger(data, onContextTriggered)
{
    public const int BUILDABLE_CATEGORY_TYPE_INDEX = 0;

    // TODO: ParkManager.GetTotalCountOfBuildingsPlacedForCategory: count with (BuildableCategory)Data.Values[BUILDABLE_CATEGORY_TYPE_INDEX].
    protected override int Count() => 0;
}
