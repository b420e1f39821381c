namespace Korvane.Game.Minigames.Race;

/// <summary>
/// A speed that climbs evenly from one value to another over a time, then holds: an opponent's start, and the
/// player's gauge taking a runner up or down.
/// </summary>
public sealed class SpeedRamp(float from, float to, float seconds)
{
    public SpeedRamp(DistanceAiData profile)
        : this(profile.minSpeed, profile.topSpeed, profile.secondsForTopSpeed) { }

    /// <summary>Seconds since the ramp began.</summary>
    public float Elapsed { get; private set; }

    public float Speed => Between(from, to, Elapsed, seconds);

    /// <summary>Moves the ramp on by a frame's seconds, and gives the speed there.</summary>
    public float Advance(float frameSeconds)
    {
        Elapsed += frameSeconds;
        return Speed;
    }

    /// <summary>
    /// The speed <paramref name="timer"/> seconds into a ramp from <paramref name="start"/> to
    /// <paramref name="target"/> that takes <paramref name="seconds"/>; a ramp of no time is at its target at once, and
    /// the end of a ramp is its target exactly.
    /// </summary>
    public static float Between(float start, float target, float timer, float seconds) =>
        seconds <= 0 ? target : Maths.Lerp(start, target, timer / seconds);
}
