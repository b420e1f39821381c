/*
 * Builds the waiting, walking and greeting loops, each made on first use and then kept for the
 * animators that share it. Most are a few poses handed to Cycle or Stride, which take no times, so
 * the clip's length sets the pace; Waving sets its keys by time, and Walk is computed by Gait.
 * Akimbo and SideBend hold the poses that Proud and Stretch repeat.
 */
using static Korvane.Content.Kit.Athletes.Side;
using static Korvane.Content.Kit.Athletes.Stances;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Loops for an athlete who waits, walks on or greets the crowd.</summary>
public static class Idles
{
    /// <summary>
    /// Six poses over six seconds carry two rhythms: the chest sinks and leans on every second
    /// pose, which makes three breaths, while the weight goes once from one leg to the other and
    /// back.
    /// </summary>
    public static Clip Breathe =>
        field ??= new Clip("Breathe", 6)
            .Feeling(Mood.Calm)
            .Cycle(
                Standing(0.5f),
                Standing(0.6f, 0.012f, 3).Look(1, 9),
                Standing(0, lean: -1),
                Standing(-0.6f, 0.012f, 3),
                Standing(-0.5f, lean: -1).Look(-2, -9, -2),
                Standing(0, 0.012f, 3)
            );

    /// <summary>Hands on hips, chest out, looking about.</summary>
    public static Clip Proud =>
        field ??= new Clip("Proud", 6)
            .Feeling(Mood.Calm)
            .Cycle(
                Akimbo(0.8f, -4, 0),
                Akimbo(0.9f, 0, -4),
                Akimbo(0.8f, -4, -16),
                Akimbo(0.6f, 0, -13),
                Akimbo(0.7f, -4, 8),
                Akimbo(0.9f, 0, 6)
            );

    /// <summary>A hand on one hip, and the weight on that side.</summary>
    public static Clip Easy =>
        field ??= new Clip("Easy", 5)
            .Feeling(Mood.Calm)
            .Cycle([
                .. ((float[])[0, 1, 0.2f, 0.8f]).Select(
                    (breath, i) =>
                        Standing(-0.9f, breath * 0.01f, breath * 3 - 2, 6)
                            .Plant(Right, 0.19f, 0.07f, 24)
                            .HandOnHip(Left)
                            .Look(-1, i * 4 - 10, -5)
                ),
            ]);

    /// <summary>Light hops on the toes with loose arms.</summary>
    public static Clip Bounce =>
        field ??= new Clip("Bounce", 1)
            .Feeling(Mood.Calm)
            .Stride(
                Standing(0.3f, 0.05f).Planted(heel: 8).Arms(4, 10, 24).Hands(0.3f, 12),
                Pose.Rest.Hips(0, 0.035f, 0).Planted(heel: 42).Arms(2, 13, 16).Hands(0.2f, -12),
                Pose.Rest.Hips(-0.01f, 0.03f, 0)
                    .Lean(0, -8)
                    .Planted(heel: 38)
                    .Arms(0, 17, 26)
                    .Hands(0.3f, 6)
                    .Look(0, 4, -4)
            );

    /// <summary>Twists, then bends to each side.</summary>
    public static Clip Stretch =>
        field ??= new Clip("Stretch", 6.4f)
            .Feeling(Mood.Calm)
            .Stride(
                Stances.Stand,
                Standing(0.5f, 0.02f, turn: 42).Arms(20, 55, 105, -30).Hands(0.9f),
                Standing().HandOnHip(Left).Arm(Right, 10, 80, 50, 70),
                SideBend(20),
                SideBend(30),
                Standing().HandOnHip(Left).Arm(Right, 10, 50, 30, 30)
            );

    public static Clip Wave => field ??= Waving();

    /// <summary>
    /// Comes with Gait's two optional Footstep events, at about 0.2 and 0.68 seconds of its 0.95.
    /// The feet slide unless the model moves at Gait.Walk.Speed.
    /// </summary>
    public static Clip Walk => field ??= Gait.Walk.ToClip("Walk");

    /// <summary>
    /// The third angle of the look follows the weight, 3.6 degrees at a sway of 0.9, so the head
    /// tips further as the hip goes out.
    /// </summary>
    private static Pose Akimbo(float sway, float lean, float glance) =>
        Standing(sway, lean: lean).Planted(0.34f).HandsOnHips().Look(-3, glance, sway * 4);

    /// <summary>
    /// The left hand and right arm are fixed, so this pose serves one side whatever the degrees.
    /// </summary>
    private static Pose SideBend(float degrees) =>
        Standing(0.9f).Lean(0, 0, degrees).Look(0, 0, 6).HandOnHip(Left).Arm(Right, 0, 138, 42, 90);

    private static Clip Waving()
    {
        var clip = new Clip("Wave", 2.8f)
            .Feeling(Mood.Joy, 0.3f)
            .Feeling(Mood.Calm, 2.2f)
            .Pose(0, Stances.Stand)
            .Pose(0.2f, Standing(0, 0.025f).Arm(Right, 25, 35, 80, 20));
        // Seven keys from 0.48 to 1.98 seconds. The count is odd, so the hand starts and ends on
        // the outward side, with three swings inward between; the smile fades to calm at 2.2, once
        // the waving is over.
        for (var i = 0; i < 7; i++)
        {
            // 0 or 1, and it moves upper arm, elbow and hand together: 112, 22 and -10 degrees
            // outward, 124, 58 and 12 inward.
            var inward = i % 2;
            clip.Pose(
                0.48f + i * 0.25f,
                Standing(-0.6f, lean: -3, turn: i * 4 - 12)
                    .Look(-7, i * 3 - 8, 5)
                    .Arm(Right, -10, 112 + inward * 12, 22 + inward * 36, 86)
                    .Hand(Right, 0, inward * 22 - 10, -75)
            );
        }
        return clip.Pose(2.4f, Standing(-0.2f, 0.015f).Arm(Right, 12, 26, 50, 10)).Loop();
    }
}
