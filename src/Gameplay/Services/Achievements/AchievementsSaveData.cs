namespace Korvane.Core.Achievements;

/// <summary>The completed achievements, in order of completion.</summary>
public sealed class AchievementsSaveData : BaseSaveData
{
    public List<AchievementSaveData> AchievementCompleteList = [];
}
