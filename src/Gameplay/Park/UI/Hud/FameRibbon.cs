/*
 * Draws the player's level and experience, and plays the climb when experience is gained.
 * StartInitialAnimation asks the progression service where the gain leads, then either runs Fill
 * or shows the result at once. Both ways end by dispatching ExperienceGainedAnimationCompleted.
 * Enabling the ribbon resets it to the current level.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Game.UI;

/// <summary>The player's level and experience bar, which fills through each level that is gained.</summary>
public sealed class FameRibbon : Component
{
    /// <summary>
    /// Gives the last rise a duration of 1 / 1.5, about 0.67 seconds, whatever distance it covers.
    /// </summary>
    private const float LAST_FILL_SPEED = 1.5f;

    public required Label txtLevel;
    public required Image fillImg;
    public required RectTransform glowRect;
    public required RectTransform gloryIcon;
    public required Animator glowAnimator;
    public required Animator gloryAnimator;
    public required Animator levelTextAnimator;
    public required SceneObject maxLevelGlowEffect;
    public float speedFill = 1;
    public float delayUpdateLevel = 0.05f;
    public float delayEndOfAnime = 0.2f;
    public int levelupTrigger = Animator.Hash("LevelUp");
    public int glowState = Animator.Hash("Glow");
    public int levelScaleTrigger = Animator.Hash("Scale");

    /// <summary>
    /// The level and fill from which the next climb starts. Fill leaves it untouched until its end,
    /// so UpdateLevel called during a climb puts the old level back.
    /// </summary>
    private (int Level, float Ratio) levelInfo;

    public Vector3 GloryIconPosition => gloryIcon.Position;

    private static ProgressionService Progression => Services.ProgressionService;

    /// <summary>Shows experience that is about to be granted, and always ends with the ceremony's message.</summary>
    public void StartInitialAnimation(int value, bool skipAnimation)
    {
        if (value != 0 && !skipAnimation)
        {
            StartRoutine(Fill(Progression.GetNewLevel(value)));
            return;
        }

        // A gain of zero leaves the bar as it is, and just the message is sent.
        if (value != 0)
            Show(Progression.GetNewLevel(value));
        MessageRelay.Dispatch(CeremonyEvents.ExperienceGainedAnimationCompleted);
    }

    public void SetLevel(int level)
    {
        txtLevel.Text = level.ToString();
        maxLevelGlowEffect.SetActive(Progression.IsMaxLevel(level));
        // There is no next level to fill towards, so the bar stays full.
        if (Progression.IsMaxLevel(level))
            SetFill(1);
    }

    public void UpdateLevel() => SetLevel(levelInfo.Level);

    protected override void OnEnable() => Show(Progression.GetCurrentLevelInfo());

    private void Show((int Level, float Ratio) info)
    {
        levelInfo = info;
        // The fill comes before the level, because at the maximum level SetLevel overrides the
        // ratio with a full bar.
        SetFill(info.Ratio);
        UpdateLevel();
    }

    // The glow is anchored across the bar, so it keeps its margins at any width.
    private void SetFill(float amount)
    {
        fillImg.FillAmount = amount;
        // Moves the right anchor along with the fill; the clamp keeps the glow inside the bar.
        glowRect.AnchorMax = glowRect.AnchorMax.WithX(Maths.Clamp01(amount));
    }

    private void SetBoth(int parameter, bool value)
    {
        glowAnimator.SetBool(parameter, value);
        gloryAnimator.SetBool(parameter, value);
    }

    /// <summary>
    /// From level 3 at 0.4 to level 5 at 0.2, the bar runs from 0.4 to 1, empties, shows 4, runs
    /// from 0 to 1, empties, shows 5, and then rises to 0.2.
    /// </summary>
    private IEnumerator Fill((int Level, float Ratio) goal)
    {
        var levelsUp = levelInfo.Level < goal.Level;
        SetBoth(levelupTrigger, levelsUp);
        // The long climb is for a new level; fame gained within the level has its own short rise.
        AudioManager.Instance.Play(levelsUp ? AudioID.SFX_UI_XPBarIncrease : AudioID.SFX_UI_FameIncrease);
        for (var level = levelInfo.Level + 1; level <= goal.Level; level++)
        {
            yield return FillTo(1, speedFill);
            SetFill(0);
            levelTextAnimator.SetTrigger(levelScaleTrigger);
            // Both level-up flags are cleared after the first full bar, so further levels in the
            // same climb do not set them again.
            SetBoth(levelupTrigger, false);
            yield return Wait.Seconds(delayUpdateLevel);
            SetLevel(level);
            yield return Wait.Seconds(delayEndOfAnime);
        }

        // At the maximum level SetLevel has already filled the bar, and a last rise would
        // overwrite that.
        if (!Progression.IsMaxLevel(goal.Level))
        {
            SetBoth(glowState, true);
            yield return FillTo(goal.Ratio, LAST_FILL_SPEED);
            SetBoth(glowState, false);
        }

        AudioManager.Instance.Play(AudioID.SFX_UI_XPBarFilledUp);
        yield return Wait.Seconds(delayEndOfAnime);
        // Stored before the message goes out, so a listener that calls UpdateLevel gets the new
        // level.
        levelInfo = goal;
        MessageRelay.Dispatch(CeremonyEvents.ExperienceGainedAnimationCompleted);
    }

    /// <summary>
    /// The time is 1 / speed for any distance, so a short stretch moves more slowly than a full
    /// bar.
    /// </summary>
    private Tween FillTo(float amount, float speed) =>
        Tween.To(fillImg.FillAmount, amount, 1 / speed, SetFill).WithEase(Ease.Linear).WithTarget(this);
}
