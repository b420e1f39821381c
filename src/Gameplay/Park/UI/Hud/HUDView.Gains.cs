/*
 * Plays the panels for fame, soft currency, score and buffs won. Soft currency and score take two
 * calls: a Show method fills and reveals the panel, then an Animate method returns a routine that
 * triggers the animation and waits. Each wait ends when an animation event sets that panel's flag.
 * For soft currency and score, the same event hides the panel and dispatches the ceremony's
 * message.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

// The panels on which ceremonies show what was won. Each routine ends on an event of its panel's animation.
public sealed partial class HUDView
{
    private static readonly int Visible = Animator.Hash("Visible");

    public required Animator fameAnimator;
    public required Label famePoints;
    public float fameAnimatorSpeed = 2;

    public required Animator softCurrencyAnimator;
    public required Label[] softCurrencyNumber;
    public required SceneObject[] currencyDailyFirstWinObjects;
    public float softCurrencyAnimatorSpeed = 2;

    public required Animator scoreAnimator;
    public required Label[] scoreNumber;
    public required SceneObject[] scoreDailyWirstWinObjects;
    public required LocalizedText scoreMultiplier;
    public required LocalizedText scoreMultiplierText;
    public float scoreAnimatorSpeed = 2;

    public required Image newBuffSpite;
    public required Transform buffAnimationStart;
    public required Transform buffAnimationEnd;
    public float buffAnimationTime = 0.9f;

    /// <summary>
    /// Each flag is cleared before its panel plays and set by the panel's animation event; Play
    /// checks it once a frame.
    /// </summary>
    private bool fameInComplete;
    private bool softCurrencyInComplete;
    private bool scoreInComplete;

    public Transform BuffAnimationEnd => buffAnimationEnd;

    public IEnumerator AnimateBuffGained(BuffReward buff)
    {
        this.LoadInto(newBuffSpite, buff.BuffData.Icon);
        newBuffSpite.Object.SetActive(true);
        newBuffSpite.Transform.Position = buffAnimationStart.Position;
        newBuffSpite.Transform.TweenMove(buffAnimationEnd.Position, buffAnimationTime).WithEase(Ease.InBack);
        // Waits as long as the tween lasts, so the picture is hidden when it arrives.
        yield return Wait.Seconds(buffAnimationTime);
        newBuffSpite.Object.SetActive(false);
    }

    /// <summary>
    /// Not an iterator itself: the panel is switched on and the flag cleared as soon as this is
    /// called, while the animation is triggered when the returned routine first runs.
    /// </summary>
    public IEnumerator AnimateFameGained(int fameAmount)
    {
        fameAnimator.Object.SetActive(true);
        fameInComplete = false;
        famePoints.Text = Utils.FormatNumber(fameAmount);
        return Play(fameAnimator, () => fameInComplete);
    }

    /// <summary>
    /// Lets the waiting routine go on while the fame panel is still visible;
    /// OnFameInAnimationComplete hides it separately.
    /// </summary>
    public void OnExpAnimationReady() => fameInComplete = true;

    public void OnFameInAnimationComplete() => fameAnimator.Object.SetActive(false);

    public void ShowSoftCurrencyGained(int softCurrencyAmount, SportType sport)
    {
        // Left set from an earlier gain, the flag would end the next AnimateSoftCurrencyGained at
        // its first check.
        softCurrencyInComplete = false;
        ShowPanel(softCurrencyAnimator, softCurrencyNumber, currencyDailyFirstWinObjects, softCurrencyAmount, sport);
    }

    /// <summary>
    /// Call ShowSoftCurrencyGained first, as it activates the panel, writes the amount and clears
    /// the flag.
    /// </summary>
    public IEnumerator AnimateSoftCurrencyGained() => Play(softCurrencyAnimator, () => softCurrencyInComplete);

    public void OnSoftCurrencyInAnimationComplete()
    {
        softCurrencyInComplete = true;
        softCurrencyAnimator.Object.SetActive(false);
        MessageRelay.Dispatch(CeremonyEvents.SoftCurrencyGainedAnimationCompleted);
    }

    public void ShowScoreGained(int scoreAmount, SportType sport, int stadiumLevel, float stadiumMultiplier)
    {
        scoreInComplete = false;
        ShowPanel(scoreAnimator, scoreNumber, scoreDailyWirstWinObjects, scoreAmount, sport);
        // Levels are counted from zero here, so stadium level 0 is shown as 1.
        scoreMultiplierText.SetParameter("0", (stadiumLevel + 1).ToString());
        scoreMultiplier.SetParameter("0", stadiumMultiplier.ToString(Localization.NumberFormat));
    }

    /// <summary>
    /// Relies on ShowScoreGained in the same way, for the active panel and the cleared flag.
    /// </summary>
    public IEnumerator AnimateScoreGained() => Play(scoreAnimator, () => scoreInComplete);

    public void OnScoreInAnimationComplete()
    {
        scoreInComplete = true;
        scoreAnimator.Object.SetActive(false);
        MessageRelay.Dispatch(CeremonyEvents.ScoreGainedAnimationCompleted);
    }

    /// <summary>
    /// Shared set-up for the soft currency and score panels. The same amount goes into each label
    /// of the array, and the first-win objects appear only while the sport's win of the day is
    /// still available.
    /// </summary>
    private static void ShowPanel(
        Animator panel,
        Label[] numbers,
        SceneObject[] firstWinObjects,
        int amount,
        SportType sport
    )
    {
        firstWinObjects.SetActive(Services.ProgressionService.IsWinOfTheDayAvailable(sport));
        panel.Object.SetActive(true);
        panel.SetTrigger(Visible);
        foreach (var number in numbers)
            number.Text = Utils.FormatNumber(amount);
    }

    /// <summary>
    /// Also stops waiting once this view is destroyed, since the event that sets the flag may then
    /// not come.
    /// </summary>
    private IEnumerator Play(Animator panel, Func<bool> isComplete)
    {
        panel.SetTrigger(Constants.IN);
        while (!isComplete() && this.IsAlive)
            yield return null;
    }
}
