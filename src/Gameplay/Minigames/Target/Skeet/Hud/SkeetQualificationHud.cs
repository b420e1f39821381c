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
        var names = SportEventStrings.QualifierRoundNames;
        var round = names.GetValueOrDefault(data.roundsBeforeFinal - 1, LocID.NONE);
        var nextRound = names.GetValueOrDefault(data.roundsBeforeFinal - 2, LocID.NONE);
        infoPanel.Setup(EventInfoPanelData.Current(round, WinCondition(nextRound)), callback);
        athletePanel?.SetAthlete(data.playerAthlete, isScoreboard: false, data.isFinalRound, isPersonalBest: false);
    }

    /// <summary>
    /// A round of skeet is no match: the best few of the field go on, and in the final the first three take the
    /// medals. The line under the round's name says so, with the places that go on.
    /// </summary>
    private string WinCondition(string nextRound)
    {
        if (data.isFinalRound)
            return LocID.Minigames__Shooting_WinCondition_Final;

        infoPanel.subtitle?.SetParameter("0", $"{data.qualificationPosition}");
        if (nextRound != LocID.NONE)
            infoPanel.subtitle?.SetParameter("1", Localization.GetText(nextRound).ToLowerInvariant());
        return LocID.Minigames__Shooting_WinCondition;
    }
}
