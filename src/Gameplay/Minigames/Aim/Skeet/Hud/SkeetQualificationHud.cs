/*
 * Fills and plays the panel from a SkeetQualificationHudData: SetData stores the card and
 * SetVisuals looks up its texts, while OnCreate prepares the timeline that OnShowHud plays.
 */
namespace Korvane.Game.Minigames.Skeet;

/// <summary>The panel before a round: sport, competition, event, the round's name and what it takes to go on.</summary>
public sealed class SkeetQualificationHud : CardHud
{
    public required EventInfoPanel infoPanel;
    public required Director playDirector;
    public required Timeline hudIn;

    /// <summary>The player's own card beside the panel.</summary>
    public AthletePanel? athletePanel;

    private SkeetQualificationHudData data;

    public override void SetData(object data, Action? callback)
    {
        // Data of another type leaves the panel as it was, and the callback is not passed on.
        if (!this.Accepts(data, out SkeetQualificationHudData card))
            return;

        this.data = card;
        SetVisuals(callback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        playDirector.Timeline = hudIn;
        playDirector.Evaluate();
    }

    protected override void OnShowHud() => playDirector.Play();

    private void SetVisuals(Action? callback)
    {
        // Names are keyed by rounds left after the one in question: a roundsBeforeFinal of 3 looks
        // up 2 for this round and 1 for the next. A key that is missing gives LocID.NONE.
        var names = SportEventStrings.QualifierRoundNames;
        var round = names.GetValueOrDefault(data.roundsBeforeFinal - 1, LocID.NONE);
        var nextRound = names.GetValueOrDefault(data.roundsBeforeFinal - 2, LocID.NONE);
        var condition = infoPanel.PreparePlaceCondition(data.qualificationPosition, nextRound, data.isFinalRound);
        infoPanel.Setup(EventInfoPanelData.Current(round, condition), callback);
        athletePanel?.SetAthlete(data.playerAthlete, isScoreboard: false, data.isFinalRound, isPersonalBest: false);
    }
}
