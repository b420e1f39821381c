namespace Korvane.Game.Minigames;

/// <summary>
/// The player's own card, under the name of the round and, from the second round, what it takes to go on: a round of
/// heats is no match, so it says how many of the field go on, or in the final that the first three take the medals.
/// </summary>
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
        var subtitle = card.ShowWinCondition
            ? eventInfoPanel.PreparePlaceCondition(card.QualificationPosition, nextRound, card.IsFinalRound)
            : null;
        eventInfoPanel.Setup(EventInfoPanelData.Current(round, subtitle), null);
        athletePanel.SetAthlete(card.PlayerAthlete, isScoreboard: false, card.IsFinalRound, isPersonalBest: false);
        callback.SafeInvoke();
    }
}
