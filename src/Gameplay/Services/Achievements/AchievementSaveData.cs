namespace Korvane.Core.Achievements;

/// <summary>The record of one completed achievement.</summary>
public struct AchievementSaveData
{
    public string id;
    public DateTime dateObtained;
    public bool claimed;
}
