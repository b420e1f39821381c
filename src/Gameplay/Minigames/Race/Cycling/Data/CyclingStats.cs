namespace Korvane.Game.Minigames.Cycling;

/// <summary>The player's cyclist at one athlete level. Speeds are in world units a second.</summary>
public sealed class CyclingStats : JsonDataClass
{
    /// <summary>At power 0.</summary>
    public float MinMoveSpeed;

    /// <summary>At full power.</summary>
    public float MaxMoveSpeed;

    /// <summary>The power at which the top speed is reached: above 0 and at most 1.</summary>
    public float SecondsForTopSpeed;

    /// <summary>Kept with the table; the speed follows the power at once.</summary>
    public float SecondsForMinSpeed;

    /// <summary>Power added by each tap.</summary>
    public float PowerIncreaseRate;

    /// <summary>Slows the balance zone: its crossing takes (1 + this) times the round's time.</summary>
    public float ZoneSpeedReduction;

    /// <summary>Kept with the table; the zone's size is the scene's.</summary>
    public float ZoneSizeMultiplier;

    /// <summary>Kept with the table; the handle follows the finger.</summary>
    public float SliderSpeedIncreaseMultiplier;
}
