using Korvane.Game.AthleteModule;

namespace Korvane.Game.Achievements;

/// <summary>Waits for an athlete to put on another outfit.</summary>
public sealed class ChangeOutfitAchievementContextTrigger(
    ContextTriggerData data,
    Action<ContextTriggerData>? onContextTriggered
) : OneOffAchievementContextTrigger(data, onContextTriggered, CustomizationMessage.OutfitChanged);
