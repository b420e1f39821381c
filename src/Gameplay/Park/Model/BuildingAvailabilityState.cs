namespace Korvane.Game.Builder;

/// <summary>Whether the player owns a building.</summary>
public enum BuildingAvailabilityState
{
    Buyable,
    Bought,
}
