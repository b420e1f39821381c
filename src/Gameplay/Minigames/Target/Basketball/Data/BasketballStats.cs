namespace Korvane.Game.Minigames.Basketball;

/// <summary>What the shooter does better at one level: factors of the perfect windows, and seconds added to the clock.</summary>
public sealed class BasketballStats : JsonDataClass
{
    public float angleMultiplier = 1;
    public float powerZoneMultiplier = 1;
    public float timerIncrease = 1;
}
