/*
 * Builds the sprinter's clips in code and joins them in one controller. Triggers lead from the
 * idles to Ready, Set and Drive, and Drive passes into the speed-blended Run by itself. Dip is
 * triggered near the finish and also returns to Run, after which the reaction, win and lose states
 * follow on their own triggers. Marks and Poised are the poses that the clips at the start share,
 * and Strides lays out the keys and footsteps of both Drive and Dip.
 */
using Korvane.Content.Kit.Athletes;
using static Korvane.Content.Kit.Athletes.Side;

namespace Korvane.Content.Minigames.HundredMeter;

/// <summary>A sprinter's clips from the warm-up to the result, and the ways between them.</summary>
public static class SprinterAnimator
{
    /// <summary>Where the feet are planted against the pedals, and the hands behind the line.</summary>
    private const float FrontPedal = -0.4f;
    private const float RearPedal = -0.68f;
    private const float HandsAhead = 0.42f;

    /// <summary>A stretch of strides runs this far into one more cycle, over which it fades into the run in step.</summary>
    private const float Overlap = 0.25f;
    private const int DriveCycles = 2;

    /// <summary>
    /// Built at the first request and then kept, so all sprinters share one controller. Drive
    /// leaves at 2 / 2.25, about 0.89 of its clip, which is the end of its second full cycle. The
    /// remaining quarter cycle is what the fade into Run plays over, and Dip does the same.
    /// </summary>
    public static AnimatorController Controller =>
        field ??= new AnimatorController(fade: 0.25f)
            .WaitingIdles("IdleSelector")
            .State(Ready())
            .On("ReadyTrigger")
            .State(Set())
            .On("SetTrigger")
            .Fade(0.1f)
            .State(Drive())
            .On("SprintTrigger")
            .Fade(0.03f)
            .To("Run")
            .ExitAt(DriveCycles / (DriveCycles + Overlap))
            .Fade(0.1f)
            .State(
                new ClipBlend(
                    "Run",
                    "SpeedBlend",
                    (0, Gait.Jog.ToClip("Jog").Feeling(Mood.Focus)),
                    (0.5f, Gait.Run.ToClip("Stride").Feeling(Mood.Focus)),
                    (1, Gait.Sprint.ToClip("Sprint").Feeling(Mood.Effort))
                )
            )
            .State(Dip())
            .On("NearFinishLineTrigger")
            .Fade(0.1f)
            .To("Run")
            .ExitAt(2 / (2 + Overlap))
            .Fade(0.1f)
            .State("Reaction", Idles.Breathe)
            .On("ReactionTrigger")
            .OneOf(Celebrations.Wins, "RoundWinTrigger", "WinSelector")
            .OneOf(Disappointments.Losses, "RoundLoseTrigger", "LoseSelector");

    /// <summary>
    /// Both poses have hands and feet on the same spots and differ in the trunk. From Marks to
    /// Poised the hips rise from -0.45 to -0.225.
    /// </summary>
    private static Pose Marks => InBlocks(Pose.Rest.Hips(0, -0.45f, -0.07f, 58).Lean(20).Look(-30));
    private static Pose Poised => InBlocks(Pose.Rest.Hips(0, -0.225f, -0.02f, 88).Lean(17).Look(-52));

    /// <summary>Crouches, takes the weight on the hands, and backs into the blocks one foot at a time.</summary>
    private static Clip Ready()
    {
        // The right foot goes back first, lifted at 0.66 and set on the rear pedal at 0.82, then
        // the left. Step and Plant come after Planted or InBlocks, so that they replace the
        // placing of that one foot. The event at 1.35 marks the moment he is on his marks, and
        // SprinterTemplate listens for it by name.
        var squat = OnHands(Pose.Rest.Hips(0, -0.4f, -0.08f, 62).Lean(24).Look(-28)).Planted(heel: 25);
        var reachingBack = OnHands(Pose.Rest.Hips(0, -0.32f, -0.04f, 76).Lean(18).Look(-28));
        return new Clip("Ready")
            .Feeling(Mood.Focus)
            .Pose(0, Stances.Stand)
            .Pose(0.24f, Stances.Standing(0, 0.17f, 30).Arms(55, 12, 20))
            .Pose(0.5f, squat)
            .Pose(0.66f, reachingBack.Planted(heel: 25).Step(Right, new(0.12f, 0.3f, -0.34f), 80))
            .Pose(0.82f, reachingBack.Planted(heel: 25).Plant(Right, 0.12f, RearPedal, heel: 65))
            .Pose(0.96f, InBlocks(reachingBack).Step(Left, new(-0.12f, 0.26f, -0.12f), 60))
            .Pose(1.1f, InBlocks(reachingBack))
            .Pose(1.35f, Marks)
            .Event(1.35f, "AthleteInReadyPosition")
            .Pose(1.75f, Marks.Look(-46));
    }

    /// <summary>
    /// The halfway pose goes through InBlocks again after the blend, so that hands and feet are put
    /// back on their exact spots while the trunk rises.
    /// </summary>
    private static Clip Set() =>
        new Clip("Set")
            .Pose(0, Marks.Look(-40))
            .Pose(0.22f, InBlocks(Pose.Lerp(Marks, Poised, 0.6f)))
            .Pose(0.5f, Poised);

    /// <summary>Bursts out low, and rises stride by stride.</summary>
    private static Clip Drive()
    {
        // The clip opens on the last pose of Set, and the strides are asked to begin 0.17 of a
        // cycle later, which leaves time to leave the blocks. The lean eases from 48 through 24
        // after one cycle to 0 after two, ready for Run.
        var gait = Gait.Run with { Seconds = 0.46f, Speed = 6 };
        var clip = new Clip("Drive").Feeling(Mood.Effort).Pose(0, Poised);
        return Strides(
            clip,
            gait,
            0.17f,
            DriveCycles,
            cycles => gait.At(cycles, 48 * Maths.SmoothStep(1, 0, cycles / DriveCycles))
        );
    }

    /// <summary>Throws the chest at the line with both arms swept back.</summary>
    private static Clip Dip()
    {
        // Measured in cycles, not seconds. The dip is full from 0.55 to 0.9 and gone by 1.8,
        // before the clip fades into Run at 2. At 0.275 the amount is 0.5, so the lean is 13.5 and
        // the arms are halfway back.
        var depth = Curve.Linear((0, 0), (0.55f, 1), (0.9f, 1), (1.8f, 0));
        return Strides(
            new Clip("Dip").Feeling(Mood.Effort),
            Gait.Sprint,
            0,
            2,
            cycles =>
            {
                var amount = depth.Evaluate(cycles);
                var stride = Gait.Sprint.At(cycles, 27 * amount);
                return Pose.Lerp(stride, stride.Arms(-48, 26, 14).Hands(0.1f), amount);
            }
        );
    }

    private static Clip Strides(Clip clip, Gait gait, float from, int count, Func<float, Pose> poseAt)
    {
        // Keys are whole fractions of a cycle and run on past count by Overlap. Footsteps stop
        // before count: for 2 cycles they fall at 0.45, 0.95, 1.45 and 1.95, and none falls in the
        // stretch that fades into Run.
        for (var key = (int)(from * Gait.KeysPerCycle); key <= (count + Overlap) * Gait.KeysPerCycle; key++)
            clip.Pose(gait.Seconds * key / Gait.KeysPerCycle, poseAt((float)key / Gait.KeysPerCycle));
        for (var step = 0.45f; step < count; step += 0.5f)
            clip.Event(step * gait.Seconds, Gait.Footstep, optional: true);
        return clip;
    }

    private static Pose InBlocks(Pose trunk) =>
        OnHands(trunk).Plant(Left, -0.12f, FrontPedal, heel: 65).Plant(Right, 0.12f, RearPedal, heel: 65);

    /// <summary>
    /// Passes the pose through Hold once for each side, each result feeding the next. The side's
    /// number scales the sideways position and two of the angles, so one formula serves both hands.
    /// </summary>
    private static Pose OnHands(Pose trunk) =>
        Enum.GetValues<Side>()
            .Aggregate(
                trunk,
                (pose, side) =>
                    pose.Hold(
                        side,
                        new((int)side * 0.25f, 0.07f, HandsAhead),
                        Quaternion.Euler(-15, (int)side * -60, (int)side * 25),
                        curl: 0.12f
                    )
            );
}
