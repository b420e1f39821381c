/*
 * Builds the celebration clips as lists of timed key poses, each clip made on first use and then
 * kept in its property for every later reader. FistPump, NumberOne and Flex chain their keys
 * directly and take repeated poses from Pumped, Punch, Saluting and Flexing, while Leaping and
 * Applauding place theirs in loops. Those pose helpers start from Standing or Pose.Rest and add
 * the look, arms and hands, so a change to one alters each key that uses it.
 */
using static Korvane.Content.Kit.Athletes.Side;
using static Korvane.Content.Kit.Athletes.Stances;

namespace Korvane.Content.Kit.Athletes;

/// <summary>Ways to be glad, on the spot. Each begins and ends at ease, so it can be played once or left to loop.</summary>
public static class Celebrations
{
    /// <summary>
    /// Makes a new list on each read, though the clips in it are the kept ones. Applause is not
    /// among them, so a caller who wants it names it, as AthleteAnimators.Podium does.
    /// </summary>
    public static IReadOnlyList<Clip> Wins => [Leap, FistPump, NumberOne, Flex];

    /// <summary>Two jumps with both fists in the air.</summary>
    public static Clip Leap => field ??= Leaping();

    public static Clip FistPump =>
        // Glad from the first pump: a face set with effort reads, on a results screen, as a sprinter still straining.
        field ??=
            new Clip("FistPump", 2.8f)
                .Feeling(Mood.Joy, 0.2f)
                .Pose(0, Stances.Stand)
                .Pose(0.3f, Standing(-0.4f, lean: -8, turn: -14).Arm(Right, 105, 20, 70).Hands(1))
                .Pose(0.48f, Pumped(0.14f))
                .Pose(0.74f, Standing(0, 0.04f, turn: -8).Arm(Right, 80, 18, 85).Hands(1))
                .Pose(0.9f, Pumped(0.17f))
                .Pose(1.15f, Pumped(0.18f))
                .Pose(1.4f, Punch(0.025f, 30))
                .Pose(1.6f, Punch(-0.015f, 0))
                .Pose(2.2f, Punch(-0.02f, 0).Look(-8, -12, 6))
                .Pose(2.48f, Standing(0, 0.025f).Arm(Right, 35, 30, 110, 15).Hands(0.8f))
                .Loop();

    /// <summary>Holds one arm high and shows it to both sides of the stadium.</summary>
    public static Clip NumberOne =>
        field ??= new Clip("NumberOne", 3)
            .Feeling(Mood.Joy, 0.3f)
            .Pose(0, Stances.Stand)
            .Pose(0.25f, Standing(0.2f, 0.08f, 6).Arm(Left, 35, 15, 115).Hands(0.9f))
            .Pose(0.5f, Saluting(-16, 4))
            .Pose(0.85f, Saluting(-20, 34))
            .Pose(1.1f, Saluting(-14, 4))
            .Pose(1.55f, Saluting(14, 34))
            .Pose(1.8f, Saluting(20, 4))
            .Pose(2.3f, Saluting(16, 10))
            .Pose(2.64f, Standing(0.3f, 0.025f).Arm(Left, 35, 30, 110, 15).Hands(0.8f))
            .Loop();

    public static Clip Flex =>
        field ??= new Clip("Flex", 3)
            .Feeling(Mood.Joy, 0.3f)
            .Pose(0, Stances.Stand)
            .Pose(0.35f, Standing(lean: -8).Arms(5, 112, 20, 80).Hands(0.6f))
            .Pose(0.6f, Flexing(0.11f, 0, 104))
            .Pose(1, Flexing(0.07f, -22, 98))
            .Pose(1.35f, Flexing(0.02f, 0, 60))
            .Pose(1.65f, Flexing(0.09f, 22, 104))
            .Pose(2.25f, Flexing(0.06f, 16, 98))
            .Loop();

    public static Clip Applause => field ??= Applauding();

    private static Pose Pumped(float sink) =>
        Standing(0.3f, sink, 10, 18).Arm(Right, -18, 16, 122).Arm(Left, -20, 26, 60).Hands(1);

    /// <summary>
    /// Starts from Pose.Rest, so rise goes to the hips as it stands, up or down. It has to suit
    /// heel: FistPump goes up on the toes with 0.025 and 30 degrees, then settles on flat feet with
    /// -0.015 and 0.
    /// </summary>
    private static Pose Punch(float rise, float heel) =>
        Pose
            .Rest.Hips(-0.02f, rise, 0.02f, -2, -6)
            .Lean(-9, -10, 9)
            .Look(-16, 8)
            .Planted(heel: heel)
            .Arm(Right, -14, 146, 8, 50)
            .Arm(Left, -22, 20, 88)
            .Hands(1);

    /// <summary>
    /// The elbow angle also lowers the upper arm and sinks the body: 4 gives an arm at 145.2
    /// degrees and a sink of 0.004, 34 gives 124.2 and 0.034. NumberOne swaps between the two,
    /// which pumps the arm while the turn goes from one side to the other.
    /// </summary>
    private static Pose Saluting(float turn, float elbow) =>
        Standing(0.7f, elbow * 0.001f, -7, turn)
            .Look(-10, turn * 0.6f, -6)
            .HandOnHip(Right)
            .Arm(Left, -12, 148 - elbow * 0.7f, elbow, 70)
            .Hand(Left, 1);

    /// <summary>
    /// The body takes 0.7 of the turn and the head all of it, so at 22 the body turns 15.4 degrees
    /// and the gaze leads.
    /// </summary>
    private static Pose Flexing(float sink, float turn, float elbow) =>
        Standing(0, sink, -10, turn * 0.7f).Look(0, turn).Arms(0, 84, elbow, 84).Hands(1, 20);

    private static Clip Leaping()
    {
        var clip = new Clip("Leap", 3).Feeling(Mood.Joy, 0.3f).Pose(0, Stances.Stand);
        foreach (var (start, height) in (ReadOnlySpan<(float, float)>)[(0.3f, 0.36f), (1.05f, 0.26f)])
        {
            // Shared by the three keys of a jump after the crouch. The peak keeps these raised
            // arms; take-off and landing give arms of their own.
            var raised = Pose.Rest.Lean(-10).Look(-12).Arms(-8, 140, 14, 70).Hands(1);
            // A jump takes 0.6 seconds: the first has keys at 0.3, 0.44, 0.66 and 0.9, so it lands
            // before the second crouches at 1.05. The rise slows towards the peak and the fall
            // gathers speed, as under gravity. The height also picks the crouch: above 0.3 the
            // arms start at -35, otherwise at 35.
            clip.Pose(
                    start,
                    Standing(0, 0.19f, 10).Arms(height > 0.3f ? -35 : 35, 22, height > 0.3f ? 30 : 110).Hands(1)
                )
                .Pose(start + 0.14f, raised.Hips(0, 0.035f, 0).Planted(heel: 45).Arms(95, 30, 50))
                .Pose(
                    start + 0.36f,
                    raised.Hips(0, height, 0).Leg(Left, 24, 85, 35, 8).Leg(Right, -6, 60, 40, 8),
                    Ease.OutQuad
                )
                .Pose(start + 0.6f, raised.Hips(0, 0.02f, 0).Planted(heel: 30).Arms(20, 120, 40, 70), Ease.InQuad);
        }
        return clip.Pose(1.8f, Standing(0, 0.14f).Arms(15, 85, 85, 80).Hands(1))
            .Pose(2.1f, Standing(0.3f, lean: -8).Look(-10).Arms(-8, 138, 16, 70).Hands(1))
            .Pose(2.4f, Standing(-0.3f, lean: -6).Look(-8).Arms(0, 128, 30, 70).Hands(1))
            .Pose(2.68f, Standing(0, 0.03f).Arms(30, 30, 110, 15).Hands(0.8f))
            .Loop();
    }

    private static Clip Applauding()
    {
        var clip = new Clip("Applause", 2.8f).Feeling(Mood.Joy, 0.3f).Feeling(Mood.Calm, 2).Pose(0, Stances.Stand);
        // Twelve keys from 0.4 to 2.27 seconds, even ones with the hands apart and odd ones with
        // them together, make six claps. Meanwhile the body turns from -22 to 22 degrees and the
        // head from -11 to 11.
        for (var i = 0; i < 12; i++)
            clip.Pose(
                0.4f + i * 0.17f,
                Standing(0.3f, i % 2 * 0.012f, turn: i * 4 - 22)
                    .Look(-4, i * 2 - 11)
                    .Clapping(i % 2 == 0 ? 0.22f : -0.01f)
            );
        return clip.Loop();
    }
}
