namespace Korvane.Game.Achievements;

/// <summary>Fulfilled by the first arrival of one message.</summary>
public abstract class OneOffAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered,
    Enum awaited
) : CountingAchievementContextTrigger(data, onContextTriggered, awaited)
{
    protected override bool CountsAtStart => false;

    protected override int Count() => 1;
}
