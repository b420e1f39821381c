namespace Korvane.Game.Minigames.Breaking;

/// <summary>The spinning and flipping moves of a dancer's set.</summary>
public enum BreakingPowerMove
{
    AirFlare = 0,
    HandHop = 1,
    WindMill = 2,
    MunchMill = 3,
    CoinDrop = 4,
    Max = 5,
}
