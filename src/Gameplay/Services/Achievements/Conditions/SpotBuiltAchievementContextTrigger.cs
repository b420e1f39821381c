namespace Korvane.Game.Achievements;

/// <summary>Counts the buildings, stadiums aside, in a sport's zone or in the whole park.</summary>
public sealed class SpotBuiltAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : BuildingAchievementContextTrigger(data, onContextTriggered)
{
    public const int SPORT_TYPE_INDEX = 0;

    protected override int Count() =>
        ParkManager.Instance?.GetTotalCountOfBuildingsPlacedForSport((SportType)Data.Values[SPORT_TYPE_INDEX]) ?? 0;
}
