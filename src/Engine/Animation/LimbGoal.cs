namespace Korvane.Engine.Animation;

/// <summary>Where one limb's end is to be, in the world, and how far the limb gives up its clip's pose to get there.</summary>
public sealed class LimbGoal
{
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    /// <summary>From 0, the clip's pose, to 1, the end at <see cref="Position"/>.</summary>
    public float PositionWeight
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>From 0, the clip's turn of the end, to 1, turned as <see cref="Rotation"/>.</summary>
    public float RotationWeight
    {
        get;
        set => field = Maths.Clamp01(value);
    }
}
