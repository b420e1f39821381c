/*
 * Holds the steps that both kinds of waypoint call from their Setup: Show for the icons, level and
 * experience, AddReward for each reward.
 */
using System.Globalization;

namespace Korvane.Game.PathToGlory;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>What the small and the big waypoints of the glory track show alike.</summary>
internal static class GloryMarks
{
    public static void Show(
        int level,
        bool isLocked,
        Label levelText,
        Label gloryExp,
        Image lockedGloryIcon,
        Image gloryIcon,
        Color lockedTextColor
    )
    {
        lockedGloryIcon.Object.SetActive(isLocked);
        gloryIcon.Object.SetActive(!isLocked);
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        // Only the locked colour is set; an unlocked label keeps the one it was made with.
        if (isLocked)
            levelText.Color = lockedTextColor;
        gloryExp.Text = Utils.FormatNumber(MainDatabase.Instance.ProgressionDatabase.TotalExpToLevel(level));
    }

    public static void AddReward(
        Template<RewardElement> template,
        Transform anchor,
        int level,
        BuildableData data,
        bool isLocked,
        ref Action<bool>? stateChange
    )
    {
        var reward = template.Instantiate(anchor);
        reward.Setup(level, data, isLocked);
        // Delegates are immutable, so += makes a new one; the ref is what carries it back to the
        // caller's field.
        if (!isLocked)
            stateChange += reward.StateChange;
    }
}
