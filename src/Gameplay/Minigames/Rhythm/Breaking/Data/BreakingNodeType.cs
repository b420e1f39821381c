namespace Korvane.Game.Minigames;

/// <summary>The direction that a breaking note asks for.</summary>
public enum BreakingNodeType
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
