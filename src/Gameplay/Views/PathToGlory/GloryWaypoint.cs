namespace Korvane.Game.PathToGlory;

/// <summary>One level of the glory track, with the cards of what it unlocks.</summary>
public sealed class GloryWaypoint : Component
{
    public required Label levelText;
    public required Label gloryExp;
    public required Image lockedGloryIcon;
    public required Image gloryIcon;
    public required Transform rewardAnchor;
    public required Template<RewardElement> rewardTemplate;
    public Color lockedTextColor = Color.Gray;

    public void Setup(int level, List<BuildableData> buildableDatas, bool isLocked, ref Action<bool>? stateChange)
    {
        GloryMarks.Show(level, isLocked, levelText, gloryExp, lockedGloryIcon, gloryIcon, lockedTextColor);
        foreach (var data in buildableDatas)
            GloryMarks.AddReward(rewardTemplate, rewardAnchor, level, data, isLocked, ref stateChange);
    }
}
