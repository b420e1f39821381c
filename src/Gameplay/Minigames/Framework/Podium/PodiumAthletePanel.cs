namespace Korvane.Game.Minigames;

/// <summary>An athlete's card whose colour tells the player from the others, and the qualified from the rest.</summary>
public sealed class PodiumAthletePanel : BaseAthletePanel
{
    public required Toggleable playerToggle;
    public required ColorToggle aiColor;
    public required ColorToggle playerColor;

    public void SetAthlete(AthleteControllerData athlete, bool isScoreboard, bool isFinalRound)
    {
        playerToggle.Set(athlete.IsPlayer);
        SetIdentity(athlete, isScoreboard, isFinalRound);
        backgroundImage?.Color = (athlete.IsPlayer ? playerColor : aiColor).Get(
            isScoreboard ? athlete.IsQualified : athlete.IsPlayer
        );
    }
}
