/*
 * Measures medals for one sport by asking the progression service for the total, once at
 * Initialize and again after each MedalEarned message. The medal to count comes from the factory,
 * not from the condition's values.
 */
namespace Korvane.Game.ContentUnlocks.UnlockConditions;

/// <summary>Counts events won with a medal or better, or medal points when the medal is <c>None</c>.</summary>
public sealed class MedalsEarned(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered,
    Medals medalType
) : BaseContextTrigger(data, onContextTriggered)
{
    public const int SPORT_TYPE_INDEX = 0;
    public const int UNLOCK_VALUE_INDEX = 1;

    private readonly SportType sportType = (SportType)data.Values[SPORT_TYPE_INDEX];

    public override int UnlockValue => Data.Values[UNLOCK_VALUE_INDEX];

    public override void Initialize()
    {
        Recount();
        MessageRelay.Register(this, typeof(ProgressionMessage));
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is ProgressionMessage.MedalEarned)
            Recount();
    }

    /// <summary>
    /// The total is read afresh instead of being incremented, so a repeated message cannot count a
    /// medal twice.
    /// </summary>
    private void Recount() =>
        CurrentValue = Services.ProgressionService.GetTotalMedalAmountObtained(medalType, sportType);
}
