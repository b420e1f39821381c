/*
 * Checks that LimbReach bends a leg so that its foot meets a goal, and how this combines with
 * clips. The constructor builds the leg, registers the limb and spawns the body; a test then sets
 * the goal's position and weight, steps frames and compares hip, knee and ankle with worked
 * geometry. Two tests add an Animator, and one of these lets a component set the goal's weight
 * through ILimbReachPass.
 */
using Korvane.Engine.Animation;
using Korvane.Engine.Tweening;

namespace Korvane.Engine.Tests.Animation;

/// <summary>
/// A leg of two 0.45 m bones hanging from a hip at (0.1, 1, 0), its knee meant to point forward (+z). A foot at
/// (0.1, 0.28, 0) is 0.72 m below the hip: half that, 0.36, and the bone, 0.45, leave 0.27 to the knee, which is
/// therefore at (0.1, 0.64, 0.27).
/// </summary>
public class LimbReachTests : EngineTest
{
    private readonly SceneObject body;
    private readonly LimbReach reach;

    public LimbReachTests()
    {
        body = Leg("Body");
        reach = body.Add(new LimbReach().AddLimb("Foot", "Thigh", "Shin", "Foot", Vector3.UnitZ));
        body.Spawn();
    }

    /// <summary>
    /// The hip is at height 1 and the bones hang straight down for 0.9, so the foot rests at (0.1,
    /// 0.1, 0). The names matter, as AddLimb, the clips and the lookups below find the bones by
    /// them.
    /// </summary>
    private static SceneObject Leg(string name) =>
        new SceneObject(name).WithChildren(
            new SceneObject("Hips")
                .At(0, 1, 0)
                .WithChildren(
                    new SceneObject("Thigh")
                        .At(0.1f, 0, 0)
                        .WithChildren(
                            new SceneObject("Shin")
                                .At(0, -0.45f, 0)
                                .WithChildren(new SceneObject("Foot").At(0, -0.45f, 0))
                        )
                )
        );

    private Transform Hip => body.Transform.FindDescendant("Thigh")!;
    private Transform Knee => body.Transform.FindDescendant("Shin")!;
    private Transform Ankle => body.Transform.FindDescendant("Foot")!;

    [Fact]
    public void AFootReachesAPointInReachWithTheKneeForwardInTheLegsPlaneAndTurnsAsAsked()
    {
        var goal = reach.Goal("Foot");
        (goal.Position, goal.PositionWeight) = (new Vector3(0.1f, 0.28f, 0), 1);
        (goal.Rotation, goal.RotationWeight) = (Quaternion.Euler(30, 20, 0), 1);
        Step();

        Assert.True(Vector3.Distance(goal.Position, Ankle.Position) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(0.1f, 0.64f, 0.27f), Knee.Position) < 0.001f);
        Assert.True(Quaternion.Angle(goal.Rotation, Ankle.Rotation) < 0.1f);

        // A goal ahead and to the side: the knee lies in the plane of the hip, the goal and the forward way.
        goal.Position = new Vector3(0.3f, 0.4f, 0.25f);
        Step();
        // The cross product is at right angles to both the line to the goal and the forward way,
        // so a knee in their plane has a dot product of 0 with it.
        var normal = Vector3.Cross(goal.Position - Hip.Position, Vector3.UnitZ).Normalized;
        Assert.True(Vector3.Distance(goal.Position, Ankle.Position) < 0.001f);
        Assert.Equal(0, Vector3.Dot(Knee.Position - Hip.Position, normal), 0.0005f);
    }

    [Fact]
    public void AtWeightZeroTheClipsPoseStandsAsItWasAndComesBackWhenTheWeightFalls()
    {
        var kick = new Clip("Kick")
            .Pose(0, Pose.Rest.Turn("Thigh", -40).Turn("Shin", 60))
            .Pose(0.5f, Pose.Rest.Turn("Thigh", 20));
        body.Add(new Animator(new AnimatorController().State(kick)));
        // The copy plays the same clip without a LimbReach, so it shows the pose that the clip
        // alone gives.
        var copy = Leg("Copy").Spawn();
        copy.Add(new Animator(new AnimatorController().State(kick)));
        var goal = reach.Goal("Foot");
        goal.Position = new Vector3(0.1f, 0.3f, 0.3f);

        StepSeconds(0.3f);
        // The goal has a position but no weight yet, so the turns must match without any
        // tolerance.
        Assert.Equal(Turns(copy.Transform), Turns(body.Transform));

        goal.PositionWeight = 1;
        // Brings the time to 0.7 seconds, past the clip's last key at 0.5, so that the return
        // below happens with the clip at its end.
        StepSeconds(0.4f);
        Assert.NotEqual(Turns(copy.Transform), Turns(body.Transform));
        // The clip has ended and writes no more, yet the leg still goes back to it.
        goal.PositionWeight = 0;
        Step();
        Assert.Equal(Turns(copy.Transform), Turns(body.Transform));
    }

    [Fact]
    public void APointOutOfReachGetsALegStraightTowardsItWhoseKneeNeverTurnsOver()
    {
        var goal = reach.Goal("Foot");
        goal.PositionWeight = 1;
        // From well within reach, down and forward to twice the leg's length away, and back.
        for (var i = 0; i <= 80; i++)
        {
            // Rises from 0 to 1 at step 40 and falls back to 0 at step 80, so the leg both
            // straightens and bends again.
            var t = i <= 40 ? i / 40f : (80 - i) / 40f;
            goal.Position = Vector3.Lerp(new Vector3(0.1f, 0.5f, 0.1f), new Vector3(0.1f, -0.6f, 0.9f), t);
            Step();

            var line = (goal.Position - Hip.Position).Normalized;
            // Takes away the part of the forward way that runs along the line to the goal; what is
            // left points to the side on which the knee belongs.
            var forward = (Vector3.UnitZ - line * Vector3.Dot(Vector3.UnitZ, line)).Normalized;
            // Strictly above 0, so even at full stretch the knee keeps a trace of its forward
            // bend.
            Assert.True(Vector3.Dot(Knee.Position - Hip.Position, forward) > 0, $"The knee turned over at step {i}.");
            // The nearest goal is about 0.51 from the hip, so a foot that keeps to its goal is
            // more than 0.5 along the line at each step.
            Assert.True(Vector3.Dot(Ankle.Position - Hip.Position, line) > 0.5f);
        }

        // About 1.84 from the hip, while the two bones together reach 0.9.
        goal.Position = new Vector3(0.1f, -0.6f, 0.9f);
        Step();
        // Straight at it, as far as the leg goes.
        Assert.Equal(0.9f, Vector3.Distance(Hip.Position, Ankle.Position), 0.001f);
        Assert.True(
            Vector3.Dot((Ankle.Position - Hip.Position).Normalized, (goal.Position - Hip.Position).Normalized) > 0.9999f
        );
    }

    [Fact]
    public void AClipFadesAFloatOfAComponentAndAReachPassTakesItAsTheWeight()
    {
        var weights = body.Add(new FootWeight());
        var fade = new Clip("Fade").Float<FootWeight>(
            "Weight",
            w => w.Weight,
            (w, value) => w.Weight = value,
            (0, 1),
            (1, 0, Ease.Linear)
        );
        var animator = body.Add(new Animator(fade));
        reach.Goal("Foot").Position = new Vector3(0.1f, 0.28f, 0);

        animator.SetTrigger("Fade");
        StepSeconds(0.25f);
        // A quarter of the linear fade from 1 to 0 leaves 0.75; the tolerance is a little more
        // than one frame's change of 1/60.
        Assert.Equal(0.75f, weights.Weight, 0.02f);
        StepSeconds(1);
        Assert.Equal((0f, 0f), (weights.Weight, reach.Goal("Foot").PositionWeight));
        // With the weight at 0 the foot hangs at its rest position again, since this clip writes
        // no bone.
        Assert.True(Vector3.Distance(new Vector3(0.1f, 0.1f, 0), Ankle.Position) < 1e-5f);
    }

    /// <summary>
    /// Local turns, so that the bones of two separate bodies can be compared.
    /// </summary>
    private static Quaternion[] Turns(Transform root) =>
        [.. new[] { "Thigh", "Shin", "Foot" }.Select(name => root.FindDescendant(name)!.LocalRotation)];

    private sealed class FootWeight : Component, ILimbReachPass
    {
        public float Weight { get; set; } = 1;

        /// <summary>
        /// Hands the animated value to the goal at each pass, so the clip needs to know only this
        /// component.
        /// </summary>
        public void OnReachPass(LimbReach reach) => reach.Goal("Foot").PositionWeight = Weight;
    }
}
