namespace Korvane.Core.Achievements;

/// <summary>One condition of an achievement.</summary>
public sealed class AchievementContextTriggerData : ContextTriggerData;
