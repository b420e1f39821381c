namespace Korvane.Game.Minigames;

/// <summary>Messages about the rounds of a competition.</summary>
public enum MinigameRoundEvents
{
    RoundStarted,
    RoundEnding,
    RoundOver,
    NextRound,
}
