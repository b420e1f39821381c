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

    /// <summary>
    /// Lets the back key press a screen's back button; says whether the key was spent. While a step of the guide holds
    /// the screen, the key presses the button only when the guide points at it, and is otherwise spent on nothing: over
    /// a screen that has a way back, Escape means leaving it, never quitting the game.
    /// </summary>
    public static bool PressBack(Button back)
    {
        if (ViewManager.Instance.IsViewActive(View.TransitionView))
            return false;

        var usable = back is { Object.ActiveInHierarchy: true, Interactable: true };
        if (Services.TutorialService.IsStepUnderWay())
        {
            if (usable && back.Object.Get<TutorialElement>() is { IsHighlighted: true })
                back.Click();
            return true;
        }
        if (!usable)
            return false;

        back.Click();
        return true;
    }
}
