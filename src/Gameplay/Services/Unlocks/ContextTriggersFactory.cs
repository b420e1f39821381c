/*
 * Maps the numeric kind of a condition to a trigger class. The medal kinds share one class and
 * differ only in the medal passed to it. The triggers come back without their first real
 * measurement, which the caller starts with Initialize.
 */
using Korvane.Game.ContentUnlocks.UnlockConditions;

namespace Korvane.Game.ContentUnlocks;

/// <summary>Makes the triggers of the game's unlock conditions.</summary>
public sealed class ContextTriggersFactory : BaseContextTriggerFactory
{
    public override IContextTrigger? GetContextTrigger(
        ContextTriggerData data,
        Action<ContextTriggerData>? onConditionFullfiled
    ) =>
        (ContextTrigger)data.ContextTriggerId switch
        {
            ContextTrigger.FameLevelReached => new FameReachedContextTrigger(data, onConditionFullfiled),
            ContextTrigger.AthleteLevelReached => new AthleteLevelReached(data, onConditionFullfiled),
            ContextTrigger.MedalsEarned => new MedalsEarned(data, onConditionFullfiled, Medals.None),
            ContextTrigger.BronzeMedalsEarned => new MedalsEarned(data, onConditionFullfiled, Medals.Bronze),
            ContextTrigger.SilverMedalsEarned => new MedalsEarned(data, onConditionFullfiled, Medals.Silver),
            ContextTrigger.GoldMedalsEarned => new MedalsEarned(data, onConditionFullfiled, Medals.Gold),
            var unknown => UnknownKind(unknown),
        };
}
