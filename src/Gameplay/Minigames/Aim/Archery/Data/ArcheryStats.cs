namespace Korvane.Game.Minigames.Archery;

/// <summary>What the archer does better at one level. The values are used as they stand, with no clamping.</summary>
public sealed class ArcheryStats : JsonDataClass
{
    /// <summary>Seconds of a still crosshair before it starts to sway.</summary>
    public float preciseAimDuration;
    public float swaySpeedReduction;
    public float swayMagnitudeReduction;

    /// <summary>The key is spelt so in the tables.</summary>
    public float crosshairDragAccelerationMultipler = 1;
    public float crosshairMaxSpeedMultiplier = 1;
}
