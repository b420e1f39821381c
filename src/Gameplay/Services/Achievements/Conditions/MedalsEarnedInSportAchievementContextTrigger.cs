/*
 * Takes its count from the progression service by medal type and sport, at start and again on
 * every MedalEarned message.
 */
namespace Korvane.Game.Achievements;

/// <summary>Counts the medals of one sport, or of all.</summary>
public sealed class MedalsEarnedInSportAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : CountingAchievementContextTrigger(data, onContextTriggered, ProgressionMessage.MedalEarned)
{
    /// <summary>
    /// Data.Values must hold medal, sport and target in this order; a shorter one fails when
    /// indexed.
    /// </summary>
    public const int MEDAL_TYPE_INDEX = 0;
    public const int SPORT_TYPE_INDEX = 1;
    public const int UNLOCK_VALUE_INDEX = 2;

    public override int UnlockValue => Data.Values[UNLOCK_VALUE_INDEX];

    protected override int Count() =>
        Services.ProgressionService.GetTotalMedalAmountObtained(
            (Medals)Data.Values[MEDAL_TYPE_INDEX],
            (SportType)Data.Values[SPORT_TYPE_INDEX]
        );
}
