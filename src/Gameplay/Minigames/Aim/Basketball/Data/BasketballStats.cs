namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// What the shooter does better at one level: factors of the perfect windows, seconds added to the clock, and how much
/// slower a held key or button fills the pull.
/// </summary>
public sealed class BasketballStats : JsonDataClass
{
    public float angleMultiplier = 1;
    public float powerZoneMultiplier = 1;
    public float timerIncrease = 1;

    /// <summary>Times the event's fill time of a held pull: a trained shooter's runs slower, and is easier to let go in time.</summary>
    public float heldFillMultiplier = 1;
}
