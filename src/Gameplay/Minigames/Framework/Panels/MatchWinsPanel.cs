/*
 * Fills its labels from the series tally and works out which match has just ended from the two win
 * counts, since the data carries no match number.
 */
namespace Korvane.Game.Minigames;

/// <summary>Shows the wins of a series and names the winner of its last match.</summary>
public sealed class MatchWinsPanel : MinigamePanel
{
    public required Label playerWins;
    public required Label aiWins;
    public required LocalizedText matchWinner;

    public override void SetPanelData(object? data)
    {
        if (!this.Accepts(data, out MatchWinsPanelData series))
            return;

        playerWins.Text = $"{series.playerWins}";
        aiWins.Text = $"{series.aiWins}";
        // Wins of 1 and 1 add up to 2 and pick the second text; a total outside 1 to 3 picks none.
        matchWinner.SetID(
            (series.playerWins + series.aiWins) switch
            {
                1 => LocID.Minigames__Fencing_Point_End_1,
                2 => LocID.Minigames__Fencing_Point_End_2,
                3 => LocID.Minigames__Fencing_Point_End_3,
                _ => LocID.NONE,
            }
        );
        matchWinner.SetParameter("athleteName", series.winnerName);
    }
}
