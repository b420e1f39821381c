namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the player's rower is doing, which picks the breath it takes.</summary>
public enum RowingAthleteState
{
    Idle = 0,
    Boost = 1,
    Rhythm = 2,
}
