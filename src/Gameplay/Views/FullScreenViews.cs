namespace Korvane.Game.UI;

/// <summary>What the screens that cover the whole park have in common.</summary>
internal static class FullScreenViews
{
    public static void SetParkCameraEnabled(bool enabled)
    {
        // TODO: BuilderCamera: BuilderCamera.Instance.Enabled = enabled;
    }

    /// <summary>Lets the back key press a screen's back button, unless the player must stay; says whether it did.</summary>
    public static bool PressBack(Button back)
    {
        if (
            back is not { Object.ActiveInHierarchy: true, Interactable: true }
            || ViewManager.Instance.IsViewActive(View.TransitionView)
            || Services.TutorialService.IsTutorialRunning()
        )
            return false;

        back.Click();
        return true;
    }
}
