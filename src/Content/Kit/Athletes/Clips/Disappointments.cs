/*
 * Builds the clips of defeat from timed key poses, each made on first use and then kept. Disbelief
 * and Sulk end in poses from Slumped, to which single keys add other arms or a scuffing foot,
 * while Panting makes the breaths of Winded in a loop. Losses gathers all three for a caller to
 * choose from.
 */
using static Korvane.Content.Kit.Athletes.Side;
using static Korvane.Content.Kit.Athletes.Stances;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Ways to take a defeat, on the spot. Each begins at ease and loops.</summary>
public static class Disappointments
{
    public static IReadOnlyList<Clip> Losses => [Disbelief, Winded, Sulk];

    /// <summary>Hands to the head, which shakes; then the arms drop.</summary>
    public static Clip Disbelief =>
        field ??= new Clip("Disbelief", 4.4f)
            .Feeling(Mood.Sad)
            .Pose(0, Stances.Stand)
            .Pose(0.3f, Standing(0, 0.02f).Arms(50, 30, 105, 10))
            .Pose(0.65f, Standing(lean: -12).Look(-16).HandsOnHead())
            .Pose(1.2f, Standing(0.4f, lean: -8, turn: 14).Look(-8, 8).HandsOnHead())
            .Pose(1.8f, Standing(-0.4f, 0.03f, 4, -14).Look(4, -8).HandsOnHead())
            .Pose(2.4f, Standing(0.2f, 0.05f, 10, 8).Look(10, 6).HandsOnHead())
            .Pose(2.75f, Slumped(0).Arms(45, 24, 85))
            .Pose(3.05f, Slumped(0, 0.05f))
            .Pose(3.8f, Slumped(8))
            .Loop();

    /// <summary>Doubled over, and panting.</summary>
    public static Clip Winded => field ??= Panting();

    /// <summary>Hangs the head and scuffs the ground.</summary>
    public static Clip Sulk =>
        field ??= new Clip("Sulk", 4.2f)
            .Feeling(Mood.Sad)
            .Pose(0, Stances.Stand)
            .Pose(0.45f, Standing(lean: -7).Look(-10).Arms(8, 26, 55, 45).Hands(0, 0, 60))
            .Pose(0.9f, Slumped(0, 0.045f))
            .Pose(1.25f, Slumped(20))
            .Pose(1.6f, Slumped(-20))
            .Pose(1.95f, Slumped(8, sway: -0.9f))
            .Pose(2.3f, Slumped(6, sway: -1).Step(Right, new(0.13f, 0.22f, -0.26f), 50))
            .Pose(2.43f, Slumped(6, sway: -1).Step(Right, new(0.13f, 0.125f, 0), 10))
            .Pose(2.6f, Slumped(4, sway: -1).Step(Right, new(0.13f, 0.2f, 0.3f), -15))
            .Pose(3, Slumped(0, sway: -0.4f))
            .Pose(3.6f, Slumped(-6))
            .Loop();

    /// <summary>
    /// Shake turns the hanging head and leaves the body still, so keys that differ only in it, such
    /// as 20 and then -20 in Sulk, read as a slow shake of the head.
    /// </summary>
    private static Pose Slumped(float shake, float sink = 0.02f, float sway = 0) =>
        Standing(sway, sink, 12).Look(12, shake).Arms(13, 7, 6);

    private static Clip Panting()
    {
        var clip = new Clip("Winded", 4.4f).Feeling(Mood.Sad).Pose(0, Stances.Stand);
        // Nine keys, 0.36 seconds apart, end at 3.48 and leave the rest of the 4.4 seconds for the
        // way back to the start. Odd keys sink and bend further, 40 degrees against 34, so a
        // breath takes 0.72 seconds. From the fifth key, at 2.04, the head lifts by 30 degrees
        // instead of 6 and swings between -8 and 8.
        for (var i = 0; i < 9; i++)
            clip.Pose(
                0.6f + i * 0.36f,
                Standing(0, 0.11f + i % 2 * 0.012f, 34 + i % 2 * 6)
                    .Look(i < 4 ? -6 : -30, i < 4 ? 0 : i % 2 * 16 - 8)
                    .HandsOnKnees()
            );
        return clip.Loop();
    }
}
