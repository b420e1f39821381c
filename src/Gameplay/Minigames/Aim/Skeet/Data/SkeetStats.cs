namespace Korvane.Game.Minigames.Skeet;

/// <summary>What the player's shooter brings at one level: a steadier crosshair and a wider, slower bullet time.</summary>
public sealed class SkeetStats : JsonDataClass
{
    /// <summary>Kept for the shape of the table; nothing reads it.</summary>
    public float preciseAimDuration;
    public float crosshairDragAccelerationMultiplier = 1;
    public float crosshairMaxSpeedMultiplier = 1;

    /// <summary>Interface units added to the width and the height of the bullet-time area.</summary>
    public float bulletTimeRadiusModifier;

    /// <summary>Taken off the speed of a clay inside the bullet-time area.</summary>
    public float bulletTimeSpeedModifier;

    public float CrosshairDragAccelerationMultiplier => crosshairDragAccelerationMultiplier;
    public float CrosshairMaxSpeedMultiplier => crosshairMaxSpeedMultiplier;
    public float BulletTimeRadiusModifier => bulletTimeRadiusModifier;
    public float BulletTimeSpeedModifier => bulletTimeSpeedModifier;
}
