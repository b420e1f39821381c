/*
 * Lists a round's results, one row per athlete in the order received, under the sport's own column
 * titles. OnCreate makes the header once; each SetData throws the old rows away, builds new ones
 * with a score display each, and then sets the title. A cinematic message starts the board's
 * director, and hiding the HUD stops it.
 */
namespace Korvane.Game.Minigames;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>The scoreboard of a competition of rounds.</summary>
public sealed class AthleteListHud : ScoreboardHud
{
    public required EventInfoPanel infoPanel;
    public required RectTransform scoreDisplayHeaderAnchor;
    public required RectTransform scoreboardElementParent;
    public required Template<AthletePanel> athletePanelTemplate;
    public required Director playDirector;

    private ScoreDisplayHeader? scoreHeader;

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out AthleteListHudData results))
            return;

        // Rows are added, not reused, so a second call would otherwise list the athletes twice.
        scoreboardElementParent.DestroyChildren();
        PopulateScoreboard(results, SelectedSport.Handler);
        // Passes the number of rounds still to come: after round 1 of 3 that is 2, and after the
        // last it is 0.
        infoPanel.round.SetParameter(
            "0",
            Services.MinigameService.GetRoundNameID(results.totalRound - results.currentRoundId),
            localized: true
        );
        infoPanel.Setup(EventInfoPanelData.Current(LocID.Minigames__All_RoundEnds_Subtitle), callback);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (message is CinematicEvents.AthleteListFade)
            playDirector.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // AthleteListFade, which HandleMessage waits for, is one of these events.
        MessageRelay.Register(this, typeof(CinematicEvents));
        if (SelectedSport.Handler.scoreDisplayHeader is { } header)
            scoreHeader = Utils.InstantiateAndCopy(header, scoreDisplayHeaderAnchor).Require<ScoreDisplayHeader>();
    }

    protected override void OnHideHud() => playDirector.Stop();

    private void PopulateScoreboard(AthleteListHudData results, BaseMinigameHandler handler)
    {
        scoreHeader?.Setup(handler);
        foreach (var athlete in results.athletes)
        {
            var row = athletePanelTemplate.Instantiate(scoreboardElementParent);
            row.SetAthlete(athlete, isScoreboard: true, results.isFinalRound, results.isPersonalBest);
            row.AddScoreDisplay(handler).Setup(handler, athlete, results.isPersonalBest);
            // Has to follow SetAthlete, which hides the position. The number is the athlete's own
            // place, not the row's index.
            if (results.showPosition)
                row.SetPosition(athlete.Position);
        }
    }
}
