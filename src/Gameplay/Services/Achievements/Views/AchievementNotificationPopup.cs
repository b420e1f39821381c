/*
 * Fills a toast with texts and an icon, then plays it. The IN trigger is set only in the icon's
 * load callback, so the animation does not start before the load has ended. The animation's end
 * resets the trigger, releases the icon and removes the view.
 */
namespace Korvane.Game.Achievements;

/// <summary>The toast that announces one completed achievement and closes itself.</summary>
public sealed class AchievementNotificationPopup : BaseView
{
    public required Image visual;
    public required LocalizedText title;
    public required LocalizedText description;
    public required Animator animator;

    public void OnAchievementCompleted(string nameID, string descriptionID, string iconPath)
    {
        title.SetID(nameID);
        description.SetID(descriptionID);
        AssetLoader.Load<Sprite>(this, iconPath, AnimateAchievementCompleted);
    }

    /// <summary>Called by the animation when the toast has left the screen.</summary>
    public void OnAchievementAnimationCompleted()
    {
        animator.ResetTrigger(Constants.IN);
        AssetLoader.Release(this);
        ViewManager.Instance.RemoveView(View.AchievementNotificationView);
    }

    /// <summary>
    /// Back does not close the toast; its animation does.
    /// </summary>
    public override bool Back() => false;

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void AnimateAchievementCompleted(Sprite? sprite)
    {
        // The toast may be destroyed while its icon is still loading.
        if (!visual.IsAlive)
            return;

        visual.Sprite = sprite;
        animator.SetTrigger(Constants.IN);
    }
}
