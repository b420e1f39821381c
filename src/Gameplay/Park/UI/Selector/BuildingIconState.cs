namespace Korvane.Game.UI;

/// <summary>What a building is to the spot that is being changed.</summary>
public enum BuildingIconState
{
    Placed,

    /// <summary>Bought, and standing nowhere.</summary>
    Available,
    Buyable,
    LevelLocked,

    /// <summary>Standing on another spot.</summary>
    Swap,
}
