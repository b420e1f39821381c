namespace Korvane.Game.Minigames.Archery;

/// <summary>The wind of a round: its strength bends every arrow across the range, less the farther the target.</summary>
public sealed class WindData : JsonDataClass
{
    /// <summary>Metres a second, as shown.</summary>
    public float Strength;

    /// <summary>Degrees in the world's XY plane; 0 blows towards +x and 90 upwards.</summary>
    public int angle;
    public float vfxAmountWind;
    public float vfxWindSpeed;
    public float vfxAngle;

    /// <summary>From 0 to 359 for any angle from -360 up.</summary>
    public int Angle => (angle + 360) % 360;
}
