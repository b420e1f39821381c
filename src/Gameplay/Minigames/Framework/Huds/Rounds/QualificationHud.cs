namespace Korvane.Game.Minigames;

/// <summary>The player's own card, under the name of the round.</summary>
public sealed class QualificationHud : CardHud
{
    public required AthletePanel athletePanel;
    public required EventInfoPanel eventInfoPanel;

    public override void SetData(object data, Action? callback)
    {
        if (!this.Accepts(data, out QualificationHudData card))
            return;

        var round = SportEventStrings.QualifierRoundNames.GetValueOrDefault(card.RoundsBeforeFinal - 1, LocID.NONE);
        var nextRound = SportEventStrings.QualifierRoundNames.GetValueOrDefault(card.RoundsBeforeFinal - 2, LocID.NONE);
        var subtitle = card.ShowWinCondition ? eventInfoPanel.PrepareWinCondition(nextRound, card.IsFinalRound) : null;
        eventInfoPanel.Setup(EventInfoPanelData.Current(round, subtitle), null);
        athletePanel.SetAthlete(card.PlayerAthlete, isScoreboard: false, card.IsFinalRound, isPersonalBest: false);
        callback?.Invoke();
    }
}
