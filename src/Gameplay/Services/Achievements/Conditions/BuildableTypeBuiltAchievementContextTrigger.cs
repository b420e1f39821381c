/*
 * Reads the number of placed buildings in its data's category from the park each time the base
 * class asks for a recount.
 */
namespace Korvane.Game.Achievements;

/// <summary>Counts the placed buildings of one category.</summary>
public sealed class BuildableTypeBuiltAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : BuildingAchievementContextTrigger(data, onContextTriggered)
{
    public const int BUILDABLE_CATEGORY_TYPE_INDEX = 0;

    /// <summary>
    /// Gives 0 while there is no park instance to ask.
    /// </summary>
    protected override int Count() =>
        ParkManager.Instance?.GetTotalCountOfBuildingsPlacedForCategory(
            (BuildableCategory)Data.Values[BUILDABLE_CATEGORY_TYPE_INDEX]
        ) ?? 0;
}
