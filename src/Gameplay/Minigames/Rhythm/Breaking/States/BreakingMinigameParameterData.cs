namespace Korvane.Game.Minigames.Breaking;

/// <summary>What the states of a breaking round share.</summary>
public sealed class BreakingMinigameParameterData : SportStateData<BreakingMinigameHandler>
{
    public BreakingAthleteController? PlayerAthlete { get; set; }
    public bool IsFinalRound { get; set; }
}
