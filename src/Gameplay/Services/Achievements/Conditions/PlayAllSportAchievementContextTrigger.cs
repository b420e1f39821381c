/*
 * Asks the minigame service at start and after every MinigameOver message how many different
 * sports were played at Amateur level. The data carries just the target.
 */
namespace Korvane.Game.Achievements;

/// <summary>Counts the sports whose first event has been played.</summary>
public sealed class PlayAllSportAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : CountingAchievementContextTrigger(data, onContextTriggered, MinigameEvents.MinigameOver)
{
    public const int UNLOCK_VALUE_INDEX = 0;

    public override int UnlockValue => Data.Values[UNLOCK_VALUE_INDEX];

    protected override int Count() => Services.MinigameService.GetDifferentPlayedSportCount(SportEventType.Amateur);
}
