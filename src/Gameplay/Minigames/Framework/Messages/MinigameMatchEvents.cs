namespace Korvane.Game.Minigames;

/// <summary>Messages about the matches of a bracket.</summary>
public enum MinigameMatchEvents
{
    MatchOver,
    NextMatch,
    EndOfMatchReached,
}
