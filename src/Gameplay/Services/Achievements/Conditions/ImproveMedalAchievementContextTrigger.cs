namespace Korvane.Game.Achievements;

/// <summary>Waits for a better medal in an event that already held one.</summary>
public sealed class ImproveMedalAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : OneOffAchievementContextTrigger(data, onContextTriggered, ProgressionMessage.MedalImproved);
