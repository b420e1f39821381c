namespace Korvane.Playtest;

/// <summary>
/// The way a golfer's hand sends a putt: off the flag by as much as it reads and misses, but only as far as the pull
/// takes it. A pull dragged wider of the flag than the pull's window of angles stops where it last was, so a hand
/// that reads a green as breaking more than that pulls along the window's edge, as a player does who sees the gauge
/// stop and brings the pull back in.
/// </summary>
public static class GolfLine
{
    /// <summary>How far inside the window's edge the hand keeps, in degrees.</summary>
    public const float Margin = 1;

    /// <summary>
    /// The way sent, flat on the green, turned <paramref name="offFlag"/> degrees to the right of the flag (to the
    /// left below 0), within <paramref name="maxAngle"/> less <see cref="Margin"/> either side.
    /// </summary>
    public static Vector3 Sent(Vector3 toFlag, float offFlag, float maxAngle)
    {
        var window = MathF.Max(maxAngle - Margin, 0);
        var flat = Vector3.Normalize(new Vector3(toFlag.X, 0, toFlag.Z));
        return Quaternion.Euler(0, Math.Clamp(offFlag, -window, window), 0) * flat;
    }
}
