namespace Korvane.Core.Achievements;

/// <summary>Passes achievements on to a store's own service.</summary>
public interface IAchievementFeeder
{
    /// <param name="onInitAction">To be called when the store's service is ready.</param>
    void Initialize(Action onInitAction);

    void SendAchievementComplete(Achievement achievement, DateTime completedTimeStamp);

    void SendAchievementProgress(Achievement achievement, int variableId, AchievementProgress achievementProgress);
}
