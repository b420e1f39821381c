namespace Korvane.Game.UI;

/// <summary>What the screens that cover the whole park have in common.</summary>
internal static class FullScreenViews
{
    /// <summary>Nothing is drawn behind such a screen; outside the park there is no camera to switch.</summary>
    public static void SetParkCameraEnabled(bool enabled)
    {
        if (BuilderCamera.Exists())
            BuilderCamera.Instance.Camera.Enabled = enabled;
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
