namespace Korvane.Game;

/// <summary>How one event of a sport stands for the player.</summary>
public enum SportEventState
{
    Locked,
    NotParticipated,
    Eliminated,
    Qualified,
    Podium,
}
