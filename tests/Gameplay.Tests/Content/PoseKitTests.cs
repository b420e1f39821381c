/*
 * Plays poses and clips on a real athlete model and measures where the bones end up, so the whole
 * way from pose to skeleton is tested. A shared helper builds and spawns a model with a single
 * clip and returns one bone, whose position is read again as time is stepped. The tests cover held
 * things, planted feet, a foot led to a goal and a shooter's grip on the gun.
 */
using Korvane.Content.Kit.Athletes;

namespace Korvane.Tests.Content;

public sealed class PoseKitTests : EngineTest
{
    [Theory]
    [InlineData(Side.Left, -0.1f, 1.2f, 0.55f)]
    [InlineData(Side.Right, 0.3f, 1.6f, 0.1f)]
    [InlineData(Side.Right, -0.05f, 1f, 0.35f)]
    public void AHeldThingIsWhereAndHowItWasAskedToBe(Side side, float x, float y, float z)
    {
        var (grip, rotation) = (new Vector3(x, y, z), Quaternion.Euler(-90, 20, 35));
        // The hips and trunk are moved as well, so the hand must meet its grip from a body that is
        // not at rest.
        var pose = Pose.Rest.Hips(0, -0.1f, 0.05f, yaw: 15).Lean(12, -10).Hold(side, grip, rotation);

        var socket = Play(new Clip("Hold").Pose(0, Pose.Rest).Pose(0.1f, pose), side == Side.Left ? "GripL" : "GripR");
        StepSeconds(0.2f);

        Assert.InRange(Vector3.Distance(grip, socket.Position), 0, 0.002f);
        // A quaternion and its negative are the same rotation, hence the absolute value; 0.9999
        // allows about 1.6 degrees.
        Assert.InRange(MathF.Abs(Quaternion.Dot(rotation, socket.Rotation)), 0.9999f, 1.0001f);
    }

    [Fact]
    public void APlantedFootKeepsStillUnderAModelThatGoesAtTheGaitsSpeed()
    {
        foreach (var gait in (Gait[])[Gait.Walk, Gait.Jog, Gait.Run, Gait.Sprint])
        {
            var toe = Play(gait.ToClip("Gait"), "ToeL");
            var animator = toe.Object.GetInParent<Animator>()!;
            // The time in which the body covers 0.3 of the contact length: with 0.5 m at 1.5 m/s,
            // 0.1 s.
            var moment = 0.3f * gait.Contact / gait.Speed;
            // Stops just short of the cycle's end, so that the next advance runs across the loop's
            // seam with the foot planted on both sides of it.
            animator.Advance(gait.Seconds - moment);
            var before = toe.Position;
            animator.Advance(2 * moment);

            // The clip plays on the spot, so the body's travel is added by hand; a planted foot
            // slides back by as much and the two cancel.
            Assert.InRange(
                Vector3.Distance(before, toe.Position + Vector3.Forward * gait.Speed * 2 * moment),
                0,
                0.03f
            );
        }
    }

    [Fact]
    public void AnAthletesFootReachesAGoalAsTheGameRunsWithItsKneeAhead()
    {
        var model = AthleteModel.Build(
            new AnimatorController().State(new Clip("Stand").Pose(0, Stances.Stand)),
            out _,
            out _
        );
        var reach = model.Add(AthleteLimbs.Reach());
        model.Spawn();
        var (hip, knee, ankle) = (Bone("ThighL"), Bone("ShinL"), Bone(AthleteLimbs.Foot(Side.Left)));
        var goal = reach.Goal(AthleteLimbs.Foot(Side.Left));
        // The stance has to be taken before the goal is set, since the goal is an offset from
        // where the ankle then is.
        StepSeconds(0.1f);

        // Up onto a step 0.3 m high and 0.2 m ahead.
        (goal.Position, goal.PositionWeight) = (ankle.Position + new Vector3(0.03f, 0.3f, 0.2f), 1);
        Step();

        Assert.InRange(Vector3.Distance(goal.Position, ankle.Position), 0, 0.001f);
        var line = (ankle.Position - hip.Position).Normalized;
        // What is left of the knee's offset once its part along the line from hip to ankle is
        // removed, which is how far and which way the leg bends.
        var bend = knee.Position - hip.Position - line * Vector3.Dot(knee.Position - hip.Position, line);
        Assert.True(bend.Z > 0.05f);

        Transform Bone(string name) => model.Transform.FindDescendant(name)!;
    }

    /// <summary>
    /// Between shots and on the results, the shooter holds the gun in both hands, the left along the barrel, and points
    /// it at the sky or the ground, never level with the stands.
    /// </summary>
    [Theory]
    [InlineData("Carry")]
    [InlineData("Pleased")]
    [InlineData("Downcast")]
    public void AShooterAtRestHoldsTheGunInBothHandsAndNeverLevelWithTheStands(string name)
    {
        var clip = Korvane.Content.Minigames.Skeet.ShooterAnimator.Controller.Clips.First(each => each.Name == name);
        var right = Play(clip, "GripR");
        var left = right.Object.GetInParent<Animator>()!.Transform.FindDescendant("GripL")!;
        for (var moment = 0; moment < 8; moment++)
        {
            // Eight equal steps sample the whole clip, not just its first pose.
            StepSeconds(clip.Length / 8);
            var barrel = Vector3.Transform(Vector3.UnitZ, right.Rotation);
            // Rounding can push the component past 1, where the arcsine is not a number; the clamp
            // prevents that.
            var elevation = MathF.Asin(Math.Clamp(barrel.Y, -1, 1)) * 180 / MathF.PI;
            Assert.True(MathF.Abs(elevation) > 30, $"{name}: the barrel {elevation:0} degrees off level");
            var reach = left.Position - right.Position;
            var along = Vector3.Dot(reach, barrel);
            Assert.InRange(along, 0.1f, 0.5f);
            // The left hand may be at most 6 cm off the barrel's line, whatever its distance along
            // it.
            Assert.InRange((reach - along * barrel).Length(), 0, 0.06f);
        }
    }

    private static Transform Play(Clip clip, string watched) =>
        AthleteModel
            .Build(new AnimatorController().State(clip), out _, out _)
            .Spawn()
            .Transform.FindDescendant(watched)!;
}
