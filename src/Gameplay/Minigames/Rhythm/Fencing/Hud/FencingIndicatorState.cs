namespace Korvane.Game.Minigames.Fencing;

/// <summary>Who leads the passage in play.</summary>
public enum FencingIndicatorState
{
    Neutral = 0,
    Advantage = 1,
    Disadvantage = 2,
}
