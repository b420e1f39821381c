/*
 * Checks the conventions of the vector, quaternion and transform maths: handedness, Euler order,
 * parenting and stepping to a target. Poses are compared through Near, which allows a small
 * distance because rotations round. The test of MoveTowards compares exactly instead, since
 * landing on the target is what it is about.
 */
namespace Korvane.Engine.Tests;

public class SpaceTests
{
    [Fact]
    public void SpaceIsLeftHandedAndEulerOrderIsZThenXThenY()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        var point = new Vector3(1, 2, 3);
        // The right side turns about all three axes at once; the left applies the roll of 70
        // first, then the pitch of 20, then the yaw of 50.
        Near(
            Quaternion.Euler(0, 50, 0) * (Quaternion.Euler(20, 0, 0) * (Quaternion.Euler(0, 0, 70) * point)),
            Quaternion.Euler(20, 50, 70) * point
        );
    }

    /// <summary>
    /// The 340 must come back as 340 and not as -20. At a pitch of 90 yaw and roll share an axis,
    /// so the turn has to be reported as yaw 30 and roll 0.
    /// </summary>
    [Theory]
    [InlineData(20, 50, 70)]
    [InlineData(340, 200, 0)]
    [InlineData(90, 30, 0)]
    [InlineData(0, 180, 0)]
    public void RotationsSurviveConversion(float x, float y, float z)
    {
        var rotation = Quaternion.Euler(x, y, z);
        Near(new Vector3(x, y, z), rotation.EulerAngles, 0.05f);
        Assert.True(
            Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up))
                < 0.01f
        );
    }

    [Fact]
    public void AChildFollowsItsParentAndCanLeaveWithItsWorldPose()
    {
        SceneObject parent = new SceneObject()
            .At(10, 0, 0)
            .Scaled(2)
            .WithChildren(new SceneObject().At(0, 0, 1).As(out SceneObject child));
        Near(new Vector3(10, 0, 2), child.Transform.Position);

        // The turn takes the child's offset from (0, 0, 2) to (2, 0, 0), hence (12, 0, 0) below,
        // which the new parent's height and tilt must not disturb.
        parent.Rotated(0, 90, 0);
        child.Transform.SetParent(new SceneObject().At(0, 5, 0).Rotated(30, 0, 0).Transform, keepWorldPose: true);

        Near(new Vector3(12, 0, 0), child.Transform.Position);
        Near(Vector3.Right, child.Transform.Forward);
        Near(new Vector3(2), child.Transform.WorldScale);
    }

    [Fact]
    public void MovingTowardsLandsExactly()
    {
        Vector3 at = Vector3.Zero;
        var target = new Vector3(0.1f, 0.7f, -3.3f);
        // The target is about 3.38 away, so 34 steps reach it and the last six must stay on it.
        for (int i = 0; i < 40; i++)
            at = Vector3.MoveTowards(at, target, 0.1f);
        Assert.Equal(target, at);
    }

    private static void Near(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}.");
}
