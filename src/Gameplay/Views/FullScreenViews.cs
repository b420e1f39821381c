namespace Korvane.Game.UI;

/// <summary>What the screens that cover the whole park have in common.</summary>
internal static class FullScreenViews
{
    /// <summary>
    /// Nothing is drawn behind such a screen, so the park's camera is off and the park, with the HUD over it, is out of
    /// sight: what only moves to be seen holds still, and carries on where it stood once the screen closes. The
    /// park's economy and clocks run on. Outside the park there is nothing to hide.
    /// </summary>
    public static void ShowPark(bool shown)
    {
        if (!BuilderCamera.Exists())
            return;
        BuilderCamera.Instance.Camera.Enabled = shown;
        foreach (var scene in Scenes.Loaded)
            if (scene != Scenes.Persistent)
                scene.IsOutOfSight = !shown;
        if (ViewManager.Instance.GetView<HUDView>(View.HUDView) is { } hud)
            hud.Object.IsOutOfSight = !shown;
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
