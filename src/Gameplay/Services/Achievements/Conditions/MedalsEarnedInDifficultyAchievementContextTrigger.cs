/*
 * Asks the progression service for one medal type in one sport event type, once at start and again
 * on every MedalEarned message.
 */
namespace Korvane.Game.Achievements;

/// <summary>Counts the sports that hold a medal in one event.</summary>
public sealed class MedalsEarnedInDifficultyAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : CountingAchievementContextTrigger(data, onContextTriggered, ProgressionMessage.MedalEarned)
{
    /// <summary>
    /// Data.Values must hold medal, event type and target in this order, as the indexes are fixed.
    /// </summary>
    public const int MEDAL_TYPE_INDEX = 0;
    public const int DIFFICULTY_TYPE_INDEX = 1;
    public const int UNLOCK_VALUE_INDEX = 2;

    public override int UnlockValue => Data.Values[UNLOCK_VALUE_INDEX];

    protected override int Count() =>
        Services.ProgressionService.GetTotalMedalAmountForSportEventType(
            (Medals)Data.Values[MEDAL_TYPE_INDEX],
            (SportEventType)Data.Values[DIFFICULTY_TYPE_INDEX]
        );
}
