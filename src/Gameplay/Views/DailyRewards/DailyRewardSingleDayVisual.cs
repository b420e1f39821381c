/*
 * Switches a day's card between three looks through Show, which sets the checkmark, darkening,
 * highlight and glow together, so that a card can go from one look to another without traces of
 * the last. Icon, amount and day number are set apart from the look. PlayCollectAnimation builds
 * on the current look and plays the claim.
 */
namespace Korvane.Game.DailyRewards;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>One day's card on the track: its reward, and whether it is past, today's or still to come.</summary>
public sealed class DailyRewardSingleDayVisual : Component
{
    public required SceneObject checkmark;
    public required SceneObject highlightFilter;
    public required SceneObject glow;
    public required Label amountText;
    public required LocalizedText dayText;
    public required Image rewardIcon;
    public required Image darkeningFilterImage;
    public required Animator checkmarkAnimator;
    public required Animator dailyRewardAnimator;
    public string collectAnim = "Collect";

    public void SetRewardIcon(Sprite? sprite) => rewardIcon.Sprite = sprite;

    public void SetRewardText(int amount) => amountText.Text = Utils.FormatNumber(amount);

    public void SetDayText(int day) => dayText.SetParameter("0", $"{day}");

    public void SetAsPastReward() => Show(ticked: true, darkened: true, current: false);

    public void SetAsCurrentReward()
    {
        Show(ticked: false, darkened: false, current: true);
        dailyRewardAnimator.Enabled = true;
    }

    public void SetAsFutureReward() => Show(ticked: false, darkened: false, current: false);

    public void PlayCollectAnimation()
    {
        // A current card has its checkmark and darkening off, so they are turned on, along with
        // both animators, before the triggers are set.
        checkmark.SetActive(true);
        checkmarkAnimator.Enabled = true;
        dailyRewardAnimator.Enabled = true;
        darkeningFilterImage.Enabled = true;
        checkmarkAnimator.SetTrigger(collectAnim);
        dailyRewardAnimator.SetTrigger(collectAnim);
    }

    private void Show(bool ticked, bool darkened, bool current)
    {
        checkmark.SetActive(ticked);
        darkeningFilterImage.Enabled = darkened;
        highlightFilter.SetActive(current);
        glow.SetActive(current);
        // Show only ever turns this animator off; SetAsCurrentReward turns it on itself.
        if (!current)
            dailyRewardAnimator.Enabled = false;
    }
}
