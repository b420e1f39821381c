/*
 * Adds progress reports to a condition by overriding the setter of its current value.
 */
namespace Korvane.Core.Achievements;

/// <summary>A condition that also reports each change that falls short of its target.</summary>
public abstract class AchievementBaseContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : BaseContextTrigger(data, onContextTriggered)
{
    public event Action<AchievementBaseContextTrigger, AchievementProgress>? OnProgressUpdated;

    public override int UnlockValue => 1;
    public virtual AchievementProgress GetProgress => new(IsFulfilled, IsCount: true, CurrentValue, UnlockValue);

    public override int CurrentValue
    {
        protected set
        {
            // Compared before the store, which replaces the old value. Going from 1 to 2 of 5 is
            // reported if the condition is still unfulfilled; setting 2 again is not.
            var changed = value != CurrentValue;
            base.CurrentValue = value;
            if (changed && !IsFulfilled)
                OnProgressUpdated.SafeInvoke(this, GetProgress);
        }
    }
}
