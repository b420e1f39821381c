/*
 * Fills the gold, silver and bronze panels from the podium data, then reveals them in reverse
 * order of rank from a routine. SetData chooses the individual or team trio and has to run before
 * the routine, which only shows panels and does not fill them. Once the gold panel has begun to
 * show, the routine enables the transition, and NextStep, also bound to the back input, can quit
 * the minigame.
 */
namespace Korvane.Game.Minigames;

/// <summary>Names bronze, silver and gold in turn, then waits for the tap that leads back to the park.</summary>
public sealed class PodiumHud : BaseHud
{
    public required Trio individual;
    public required Trio team;
    public required EventInfoPanel infoPanel;

    /// <summary>Each counts from the panel before.</summary>
    public float bronzeTime;
    public float silverTime;
    public float goldTime;
    public float panelFadeTime;

    /// <summary>A tap counts only once the prompt is fully there.</summary>
    public required CanvasGroup tapToContinueGroup;

    private bool quitMinigame;

    private Trio Panels => SelectedSport.IsTeamSport ? team : individual;

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out PodiumHudData podium))
            return;

        infoPanel.Setup(EventInfoPanelData.Current(LocID.Minigames__All_Podium_VictoryCeremony_Title), callback);
        team.container.SetActive(Panels == team);
        individual.container.SetActive(Panels == individual);
        PopulateScoreboard(podium.athletes, Panels.gold, Panels.silver, Panels.bronze);
    }

    protected override void OnShowHud() => StartRoutine(Animate());

    protected override void NextStep(ActionContext context)
    {
        // The flag lets only the first accepted press through, so the minigame is not asked to
        // quit twice; presses made before the prompt is opaque are dropped, not remembered.
        if (quitMinigame || !transitionAllowed || tapToContinueGroup.Alpha < 1)
            return;

        AudioManager.Instance.Play(AudioID.SFX_UI_Skip);
        quitMinigame = true;
        base.NextStep(context);
        Services.MinigameService.QuitMinigame(loadAthleteModule: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InputDispatcher.Instance.OnBack += NextStep;
    }

    protected override void OnDestroy()
    {
        // Undoes the subscription made in OnCreate, so that the dispatcher does not call a
        // destroyed HUD.
        InputDispatcher.Instance.OnBack -= NextStep;
        base.OnDestroy();
    }

    private static void PopulateScoreboard(IReadOnlyList<AthleteControllerData> athletes, params AthletePanel[] panels)
    {
        foreach (var (index, panel) in panels.Index())
        {
            panel.Hide();
            // Panels arrive gold first, so index 0 looks for position 1. When several athletes
            // share a position, as teammates can, the last in the list fills the panel; when
            // nobody holds it, the panel is switched off.
            var athlete = athletes.LastOrDefault(athlete => athlete.Position == index + 1);
            panel.Object.SetActive(athlete is not null);
            if (athlete is null)
                continue;

            panel.SetAthlete(athlete, isScoreboard: false, isFinalRound: true, isPersonalBest: false);
            panel.SetPosition(athlete.Position);
        }
    }

    private IEnumerator Animate()
    {
        foreach (
            var (delay, panel) in new[]
            {
                (bronzeTime, Panels.bronze),
                (silverTime, Panels.silver),
                (goldTime, Panels.gold),
            }
        )
        {
            // Delays add up: 1, 2 and 3 seconds start the panels at 1, 3 and 6 seconds. The fades
            // are not waited for, so a delay shorter than the fade time makes them overlap.
            if (delay > 0)
                yield return Wait.Seconds(delay);
            panel.Show(fade: true, panelFadeTime);
            AudioManager.Instance.Play(AudioID.SFX_Podium_PhotoShutter);
        }
        EnableTransition(true);
    }

    /// <summary>The three panels of one sport format, and what holds them.</summary>
    public sealed record Trio(SceneObject container, AthletePanel gold, AthletePanel silver, AthletePanel bronze);
}
