namespace Korvane.Game.Minigames.Cycling;

/// <summary>What the track tells the race. The two switches carry one boxed bool: whether the switch ends the last curve.</summary>
public enum CyclingEvents
{
    /// <summary>A balance section ends: back to tapping.</summary>
    MashGauge = 0,

    /// <summary>A balance section starts.</summary>
    BalanceGauge = 1,

    /// <summary>The player has completed a lap that is not the last.</summary>
    LapsFinished = 2,

    /// <summary>The outro shot ends.</summary>
    EndOutro = 3,
}
