namespace Korvane.Core.Achievements;

/// <summary>Messages of the achievements service.</summary>
public enum AchievementEvent
{
    /// <summary>Sent once per save file. Payload: the <see cref="Achievement"/>.</summary>
    AchievementComplete,

    /// <summary>Payload: the achievement, the condition's index and its progress.</summary>
    AchievementProgress,
}
