using Korvane.Core.Achievements;

namespace Korvane.Game.Achievements;

/// <summary>Counts one quantity again whenever one of its messages says that it may have changed.</summary>
public abstract class CountingAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered,
    params Enum[] recountOn
) : AchievementBaseContextTrigger(data, onContextTriggered)
{
    /// <summary>False when there is nothing to count before the first message.</summary>
    protected virtual bool CountsAtStart => true;

    public override void Initialize()
    {
        if (CountsAtStart)
            CurrentValue = Count();
        MessageRelay.Register(this, [.. recountOn.Select(message => message.GetType()).Distinct()]);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (recountOn.Contains(message))
            CurrentValue = Count();
    }

    protected abstract int Count();
}
