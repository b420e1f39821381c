/*
 * Shows one event's place: its lock, its old medal or position, and its new medal. MedalGainedView
 * sets the resting look first, then starts UnlockNewMedal or UnlockEvent and waits until
 * SetAfterUnlock lowers AnimationIsPlaying.
 */
namespace Korvane.Game.UI;

/// <summary>The place of one event's medal. Its effects play as their objects are shown.</summary>
public sealed class CategoryMedalElement : Component
{
    public required SceneObject shine;
    public required SceneObject stars;
    public required Animator lockAnimator;
    public required Animator medalAnimator;
    public required Image previousMedalImage;
    public required Image newMedalImage;
    public required IReadOnlyDictionary<Medals, Sprite> medalSprites;
    public required LocalizedText textPosition;
    public int unlockTrigger = Animator.Hash("Unlock");

    /// <summary>
    /// Only SetAfterUnlock lowers this; without that call the view's sequence would wait on and not
    /// close.
    /// </summary>
    public bool AnimationIsPlaying { get; private set; }

    /// <summary>
    /// The lookup throws for a medal without a sprite, and the view can pass Medals.None, so that
    /// needs an entry too.
    /// </summary>
    public void SetMedal(Medals medal) => previousMedalImage.Sprite = medalSprites[medal];

    public void UnlockNewMedal(Medals medal)
    {
        newMedalImage.Sprite = medalSprites[medal];
        new[] { shine, stars, medalAnimator.Object }.SetActive(true);
        AnimationIsPlaying = true;
    }

    public void HideOldResult() => new[] { previousMedalImage.Object, textPosition.Object }.SetActive(false);

    public void HideAnimations() => new[] { shine, stars }.SetActive(false);

    public void SetLocked(bool locked)
    {
        lockAnimator.Object.SetActive(locked);
        previousMedalImage.Object.SetActive(!locked);
    }

    public void UnlockEvent()
    {
        lockAnimator.SetTrigger(unlockTrigger);
        previousMedalImage.Object.SetActive(true);
        // A newly opened event has no result yet, and position 0 reads as "--".
        SetOldPosition(0.AsPosition());
        AnimationIsPlaying = true;
    }

    public void SetOldPosition(string text) => textPosition.ShowNumber(text);

    public void SetAfterUnlock()
    {
        shine.SetActive(true);
        AnimationIsPlaying = false;
    }
}
