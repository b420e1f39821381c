namespace Korvane.Core.Extensions;

/// <summary>Directions as angles.</summary>
public static class Vector3Extensions
{
    /// <summary>The (pitch, yaw, 0) in degrees that turn the forward axis onto a direction; zero for a vertical one.</summary>
    public static Vector3 YawPitchFromForward(this Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return level == 0
            ? Vector3.Zero
            : new Vector3(MathF.Atan2(-direction.Y, level), MathF.Atan2(direction.X, direction.Z), 0) * Maths.Rad2Deg;
    }
}
