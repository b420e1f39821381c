/*
 * Exchanges one HUD for another through a single path, HideAllHuds: it hides the pause button and
 * all HUDs, then starts a routine that waits until none is active before it runs the next step.
 * The newest request wins, because each hiding stops the routine of the one before and raises
 * hideCount, by which a slow load finds that it is out of date. CreateHuds must have run first,
 * since it makes the HUDs and panels from the view data and then reports the view as initialized.
 */
using System.Diagnostics.CodeAnalysis;

namespace Korvane.Game.Minigames;

public sealed partial class MinigameView
{
    private readonly List<MinigamePanel> minigamePanels = [];
    private BaseHud[] huds = [];
    private IntroHud? introHud;
    private BaseHud? scoreboardHud;
    private BaseHud? qualificationHud;
    private Routine? pendingShow;
    /// <summary>
    /// Set while a scoreboard or qualification request waits for its fade or its data, and null
    /// otherwise. The next hiding takes it over and calls it.
    /// </summary>
    private Action? pendingCallback;
    private int hideCount;

    /// <summary>The in-play HUD; there from <see cref="MinigameEvents.HUDInitialized"/> on.</summary>
    public BaseMinigameHud MainHud { get; private set; } = null!;

    public BaseHud? ActiveHud => Array.Find(huds, hud => hud.IsActive);

    private Type HandlerType => ViewData.handler.GetType();

    public void ShowIntroHud(object data, bool fadeIn, Action? callback)
    {
        if (IsMissing(introHud, "{0} doesn't have an intro hud assigned"))
            return;

        // The intro HUD holds the callback itself, so HideAllHuds has nothing to call back if this
        // request is dropped.
        introHud.SetData(data, callback);
        HideAllHuds(fadeIn, () => introHud.ShowHud(fadeIn));
    }

    public void ShowMinigameHud(bool fadeIn, Action? callback)
    {
        if (IsMissing(MainHud, "{0} doesn't have a minigame hud assigned"))
            return;

        HideAllHuds(
            fadeIn,
            () =>
            {
                // Shown without a fade whatever fadeIn says, which here only decides how the
                // earlier HUD leaves. The pause button comes back at this point because each
                // hiding removes it.
                MainHud.ShowHud(false);
                ShowPauseButton();
                callback.SafeInvoke();
            }
        );
    }

    public void ShowScoreboardHud(object data, bool fadeIn, Action? callback)
    {
        if (!IsMissing(scoreboardHud, "{0} doesn't have a scoreboard hud assigned"))
            FillAndShow(scoreboardHud, data, fadeIn, callback);
    }

    public void ShowQualificationHud(object data, bool fadeIn, Action? callback)
    {
        if (!IsMissing(qualificationHud, "{0} doesn't have a qualification hud assigned"))
            FillAndShow(qualificationHud, data, fadeIn, callback);
    }

    /// <summary>
    /// Drops any earlier request that still waits for its fade, which would show its HUD over the next; a scoreboard or
    /// card so dropped still calls back, at once and without being shown, so that a flow waiting on it goes on.
    /// </summary>
    public void HideAllHuds(bool fadeOut, Action? callback = null) => HideAllHuds(fadeOut, callback, null);

    /// <param name="waiting">What the request that this hiding starts calls back once its HUD is up.</param>
    private void HideAllHuds(bool fadeOut, Action? callback, Action? waiting)
    {
        hideCount++;
        StopRoutine(pendingShow);
        // The old callback is taken out before the new one replaces it, and called last. It may
        // ask for a HUD itself, and by then this request is fully set up and can be dropped like
        // any other.
        var dropped = pendingCallback;
        pendingCallback = waiting;
        HidePauseButton();
        // The active HUD alone may fade; the others are hidden at once.
        foreach (var hud in huds)
            hud.HideHud(fadeOut && hud.IsActive);
        pendingShow = StartRoutine(WaitForFadeOut(callback));
        dropped.SafeInvoke();
    }

    public void ShowPanel(Type panelType, object? panelData, float fadeInTime)
    {
        // The match is on the exact type, so asking for a base type does not find a panel derived
        // from it.
        if (minigamePanels.Find(panel => panel.GetType() == panelType) is not { } found)
        {
            this.LogError("{0} doesn't have a panel of type {1}", HandlerType, panelType);
            return;
        }

        found.SetPanelData(panelData);
        found.ShowPanel(fadeInTime);
    }

    public void HideAllPanels(float fadeOutTime) => minigamePanels.ForEach(panel => panel.HidePanel(fadeOutTime));

    private void CreateHuds(Template? scoreboard)
    {
        // A failed load is logged but does not stop the set-up: the view still initializes, and
        // ShowScoreboardHud then logs an error without calling back.
        if (scoreboard is null)
            this.LogError("Minigame scoreboard hud loading failed");

        introHud = ViewData.introHud.Instantiate(hudHolder);
        MainHud = ViewData.minigameHud.Instantiate(hudHolder);
        scoreboardHud = scoreboard?.Instantiate(hudHolder).Require<BaseHud>();
        qualificationHud = ViewData.qualificationHud.Instantiate(hudHolder);
        huds = hudHolder.Object.GetAllInChildren<BaseHud>().ToArray();
        minigamePanels.AddRange(ViewData.minigamePanels.Select(template => template.Instantiate(Transform)));

        // All is hidden before the flag lets Initialize go on, and the message goes last so that
        // its receivers find MainHud set.
        HideAllHuds(fadeOut: false);
        HideAllPanels(0);
        initialized = true;
        MinigameMessages.HUDInitialized.Send();
    }

    private void FillAndShow(BaseHud hud, object data, bool fadeIn, Action? callback)
    {
        HideAllHuds(
            fadeIn,
            () =>
            {
                // Read after the fade, when it is still this request's own count, as a later
                // hiding would have stopped the routine. If it is 5 here and another hiding makes
                // it 6 during the load, the late answer is ignored.
                var request = hideCount;
                hud.SetData(
                    data,
                    () =>
                    {
                        // Another HUD may have been asked for while this one was loading its logo: that request
                        // has called back already.
                        if (request != hideCount)
                            return;

                        // Cleared before the callback runs, or a callback that asks for the next
                        // HUD would be called a second time by HideAllHuds.
                        pendingCallback = null;
                        hud.ShowHud(fadeIn);
                        callback.SafeInvoke();
                    }
                );
            },
            callback
        );
    }

    private IEnumerator WaitForFadeOut(Action? callback)
    {
        while (ActiveHud is not null)
            yield return null;
        callback.SafeInvoke();
    }

    private bool IsMissing([NotNullWhen(false)] BaseHud? hud, string complaint)
    {
        if (hud is null)
            this.LogError(complaint, HandlerType);
        return hud is null;
    }
}
