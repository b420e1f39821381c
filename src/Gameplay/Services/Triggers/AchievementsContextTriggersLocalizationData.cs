namespace Korvane.Game.ContextTriggers;

/// <summary>The wording of achievement conditions.</summary>
public sealed class AchievementsContextTriggersLocalizationData : ContextTriggersLocalizationData;
