/*
 * Shows one achievement as a row and lets the player claim its reward. OnCreate ties both buttons
 * to one claim handler, and Initialize fills the row; the list calls Initialize again to put
 * another achievement into the same row. Whether the reward is claimed is asked of the
 * achievements service each time and not kept here. A claim goes to the service, then to the
 * ceremony, and last to OnClaimed, on which the list refills its rows.
 */
using Korvane.Core.Achievements;
using Korvane.Game.Ceremony;

namespace Korvane.Game.Achievements;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>One row of the achievements list, with its progress and its reward to claim.</summary>
public sealed class AchievementElement : Component
{
    public required Image visual;
    public required LocalizedText title;
    public required LocalizedText description;
    public required SceneObject progressBarContent;
    public required Slider progressBar;
    public required Label progressText;
    public required SceneObject claimElement;
    public required SceneObject checkmark;
    public required Button claimButton;
    public required Button rewardButton;
    public required Image rewardVisual;
    public required Label rewardAmount;

    /// <summary>
    /// Unset until Initialize runs, so IsClaimed and the claim handler must not be used before it.
    /// </summary>
    private Achievement achievement = null!;

    public event Action? OnClaimed;

    public float Progress { get; private set; }

    private bool IsClaimed => Services.AchievementsService!.GetAchievementClaimedStatus(achievement.UniqueID);

    public void Initialize(Achievement achievement)
    {
        this.achievement = achievement;
        var data = achievement.Data;
        title.SetID(data.NameLocID);
        description.SetID(data.DescriptionLocId);
        AssetLoader.Load<Sprite>(
            this,
            achievement.IsComplete ? data.IconCompleted : data.IconLocked,
            OnAchievementVisualLoaded
        );
        SetProgress();
        SetClaimButton();
    }

    protected override void OnCreate()
    {
        claimButton.Clicked += OnClaimAchievement;
        rewardButton.Clicked += OnClaimAchievement;
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void OnAchievementVisualLoaded(Sprite? sprite)
    {
        // The sprite arrives by callback, when the image may already be gone.
        if (visual.IsAlive)
            visual.Sprite = sprite;
    }

    private void SetProgress()
    {
        // The first condition alone drives the bar, which shows for an unclaimed count with a
        // target above 1.
        var progress = achievement.GetConditionsProgress().FirstOrDefault();
        progressBarContent.SetActive(!IsClaimed && progress is { IsCount: true, Target: > 1 });
        if (!progressBarContent.ActiveSelf)
            return;

        Progress = achievement.IsComplete ? 1 : progress.Fraction;
        var percent = Localization
            .GetText(LocID.Boost_Percent)
            .Replace("{0}", (Progress * 100).ToString("0", Localization.NumberFormat), StringComparison.Ordinal);
        // The count is worked back from the fraction: 0.3 of a target of 10 reads 3/10, with 30
        // put into the percent text. Rounding removes the float error.
        progressText.Text = $"{MathF.Round(Progress * progress.Target)}/{progress.Target} ({percent})";
        progressBar.Value = Progress;
    }

    private void SetClaimButton()
    {
        var hasReward = achievement.Data.Rewards.Count > 0;
        var claimed = IsClaimed;
        claimElement.SetActive(hasReward);
        checkmark.SetActive(claimed);
        claimButton.Object.SetActive(!claimed);
        rewardButton.Object.SetActive(!claimed);
        // An unclaimed reward can be pressed only once the achievement is complete.
        claimButton.Interactable = rewardButton.Interactable = achievement.IsComplete && !claimed;

        // hasReward has to be tested first, because GetReward indexes the list.
        if (hasReward && !claimed && GetReward() is { } reward)
        {
            rewardVisual.Sprite = Services.SpriteLoaderService.GetCurrencySprite(reward.CurrencyType);
            rewardAmount.Text = Utils.FormatNumber(reward.Value);
        }
    }

    private void OnClaimAchievement()
    {
        claimElement.SetActive(false);
        Services.AchievementsService!.ClaimAchievement(achievement.UniqueID);
        if (GetReward() is { } reward)
        {
            Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
            Services.CeremonyService.ActivateCeremonies();
        }
        // Must stay last: the list's handler may give this row another achievement, and GetReward
        // would then read the wrong reward.
        OnClaimed.SafeInvoke();
    }

    /// <summary>
    /// Needs at least one reward. One that is not a currency is logged and gives null, so callers
    /// skip the picture or the ceremony.
    /// </summary>
    private CurrencyReward? GetReward()
    {
        var reward = achievement.Data.Rewards[0];
        if (reward is not CurrencyReward)
            this.LogException<NotSupportedException>($"Reward type {reward.GetType().Name} not supported");
        return reward as CurrencyReward;
    }
}
