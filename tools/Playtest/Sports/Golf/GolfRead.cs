using Korvane.Content.Minigames.Golf;

namespace Korvane.Playtest;

/// <summary>How a golfer's eye reads a putt from the green that the screen shows: how far it rolls and how it breaks.</summary>
public static class GolfRead
{
    /// <summary>How far a ball rolls on the flat for each metre that the green climbs: gravity over the roll's drag.</summary>
    public const float RollPerRise = 1 / GolfGreens.RollingResistance;

    /// <summary>How fast a putt slows on the flat, in metres a second squared, as the eye learns it from the preview.</summary>
    public const float Slowing = GolfGreens.RollingResistance * 9.81f;

    /// <summary>How far a golfer means a putt of <paramref name="distance"/> metres to roll on the level: a little past the cup.</summary>
    public static float Meant(float distance) => distance * 1.08f + 0.15f;

    /// <summary>
    /// The roll on the level that a putt's break is read for, when the eye judged it to roll <paramref name="judged"/>
    /// metres on the level and the line climbs <paramref name="rise"/> metres to the cup: the roll meant, or a firmer
    /// one where the eye judged it so, and what the climb takes. Read for a putt that the eye judged to die short of
    /// the cup, the line bent on without end as the read ball crept on, and one read in seven went out forty degrees
    /// or more off the flag, where no putt on these greens breaks forty.
    /// </summary>
    public static float RollReadFor(float distance, float judged, float rise) =>
        MathF.Max(Meant(distance), judged) + rise * RollPerRise;

    /// <summary>
    /// How many degrees to the right a putt bends on its way to the cup, struck to roll <paramref name="flat"/> metres
    /// on the level, on a green that falls across its line as read: each stretch's fall pushes it sideways for the
    /// rest of the way to the cup, which it reaches slowing, so that a fall near the cup, where the ball is slow,
    /// bends it most. The ball slows as the line climbs and keeps its pace where it falls, as every golfer knows a
    /// putt down the slope to break more and one up it less: read as if on the level, a comeback across the fall
    /// was read a third of what it broke, and a first putt up it was read wide and died on the high side.
    /// </summary>
    public static float BreakOf(float[] across, float[] along, float flat, float distance)
    {
        var start = 2 * Slowing * flat;
        float Speed(int step) =>
            MathF.Sqrt(
                MathF.Max(start - 2 * Slowing * distance * step / across.Length - 2 * 9.81f * along[step], 0.01f)
            );
        var times = new float[across.Length + 1];
        for (var step = 0; step < across.Length; step++)
            times[step + 1] = times[step] + distance / across.Length * 2 / (Speed(step) + Speed(step + 1));
        var atCup = times[^1];
        var drift = 0f;
        for (var look = 0; look < across.Length; look++)
        {
            var (from, to) = (times[look], times[look + 1]);
            // The push over this stretch, carried on to the cup.
            drift += 9.81f * across[look] * (to - from) * (atCup - (from + to) / 2);
        }
        return MathF.Atan2(drift, distance) * Maths.Rad2Deg;
    }
}
