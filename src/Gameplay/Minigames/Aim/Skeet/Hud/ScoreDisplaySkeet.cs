using System.Globalization;

namespace Korvane.Game.Minigames.Skeet;

/// <summary>
/// Skeet's part of a scoreboard row: the round's clays, and beside a total shared with another shooter where the tie
/// decided who goes on or who takes a medal, how the countback settled it.
/// </summary>
public sealed class ScoreDisplaySkeet : TotalScoreDisplay
{
    public required LocalizedText tieBreakText;

    public override void Setup(BaseMinigameHandler handler, AthleteControllerData athlete, bool isPersonalBest)
    {
        base.Setup(handler, athlete, isPersonalBest);
        var settled = (handler as SkeetMinigameHandler)?.TieBreakOf(athlete);
        tieBreakText.Object.SetActive(settled is not null);
        if (settled is not { } tie)
            return;

        if (tie.ShootOff)
        {
            tieBreakText.SetID(LocID.Minigames__Shooting_ShootOff, display: false);
            tieBreakText.SetParameter("0", tie.Hits.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (tie.Station == 0)
        {
            // Level with the player at every station: the tie is the player's, unless the player broke nothing.
            var player = Services.CharacterService.AthletesData.FirstOrDefault(each => each.IsPlayer);
            tieBreakText.SetID(
                player is { Score.CurrentTotalScore: > 0 }
                    ? LocID.Minigames__Shooting_Tie
                    : LocID.Minigames__Shooting_TieOnNought
            );
            return;
        }
        tieBreakText.SetID(
            tie.Won ? LocID.Minigames__Shooting_CountbackWon : LocID.Minigames__Shooting_CountbackLost,
            display: false
        );
        tieBreakText.SetParameter("0", tie.Hits.ToString(CultureInfo.InvariantCulture));
        tieBreakText.SetParameter("1", tie.Station.ToString(CultureInfo.InvariantCulture));
        tieBreakText.SetParameter("2", tie.Clays.ToString(CultureInfo.InvariantCulture));
    }
}
