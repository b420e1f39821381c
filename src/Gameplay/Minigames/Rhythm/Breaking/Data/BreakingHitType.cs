namespace Korvane.Game.Minigames;

/// <summary>The direction of a player's input; a note that the clock resolves carries none.</summary>
public enum BreakingHitType
{
    NoHit = -1,
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
