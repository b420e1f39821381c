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

    /// <summary>The screens that cover the whole park and may have another such screen opened over them.</summary>
    private static readonly int[] Beneath =
    [
        View.AthleteModuleView,
        View.AthleteModuleViewKillSwitched,
        View.PathToGlory,
    ];

    /// <summary>
    /// A screen opened over the park or over another screen closes: the park shows again, unless a screen that covers
    /// it too is still open under this one, which then gives the park back as it closes.
    /// </summary>
    public static void Uncover()
    {
        if (!Beneath.Any(ViewManager.Instance.IsViewActive))
            ShowPark(true);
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
