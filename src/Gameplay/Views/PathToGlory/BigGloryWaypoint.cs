/*
 * Shows the track's final level with its rewards, in a locked or an unlocked look chosen once in
 * Setup. GloryMarks does the part shared with the small waypoints, and the caller's stateChange
 * delegate later switches the sparkle and the unlocked rewards on and off.
 */
namespace Korvane.Game.PathToGlory;

/// <summary>The last level of the glory track, larger than the others, which congratulates the player who reaches it.</summary>
public sealed class BigGloryWaypoint : Component
{
    public required Label levelText;
    public required Label gloryExp;
    public required Transform rewardAnchorTop;
    public required Transform rewardAnchorDown;
    public required Template<RewardElement> rewardTemplate;
    public required SceneObject congratsText;
    public required SceneObject sparkle;
    public required Image backgroundImg;
    public required Image lockedGloryIcon;
    public required Image gloryIcon;
    public Sprite? unlockedBackgroundSprite;
    public Color lockedTextColor = Color.Gray;
    public int maxTop = 2;

    public void Setup(int level, List<BuildableData> buildableDatas, bool isLocked, ref Action<bool>? stateChange)
    {
        GloryMarks.Show(level, isLocked, levelText, gloryExp, lockedGloryIcon, gloryIcon, lockedTextColor);
        congratsText.SetActive(!isLocked);
        sparkle.SetActive(!isLocked);
        gloryExp.Object.SetActive(isLocked);
        if (!isLocked)
            backgroundImg.Sprite = unlockedBackgroundSprite;
        // The lock state is captured here, so a locked waypoint keeps its sparkle off whatever
        // state is sent later.
        stateChange += state => sparkle.SetActive(state && !isLocked);

        foreach (var (index, data) in buildableDatas.Index())
        {
            // With maxTop at 2, rewards 0 and 1 go to the top anchor and the rest to the lower
            // one.
            var anchor = index < maxTop ? rewardAnchorTop : rewardAnchorDown;
            GloryMarks.AddReward(rewardTemplate, anchor, level, data, isLocked, ref stateChange);
        }
    }
}
