using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

public class RollingTests : CollisionTest
{
    private const float G = 9.81f;

    /// <summary>
    /// On a 2 degree slope (tangent 0.0349) with friction 0.05 a ball sent 0.5 m/s downhill slows by
    /// g (0.05 cos 2 - sin 2) = 0.1478 m/s², so it stops after 3.38 s and 0.846 m, and then rests where it stopped.
    /// </summary>
    [Fact]
    public void ABallOnAGentleSlopeComesToRestAndSaysSo()
    {
        var downhill = Slope(2, friction: 0.05f);
        var ball = BallOn(downhill, 0.05f, friction: 0.05f);
        var start = ball.Transform.Position;
        ball.Velocity = downhill * 0.5f;

        StepSeconds(3.2f);
        Assert.False(ball.IsResting);
        StepSeconds(0.4f);
        Assert.True(ball.IsResting);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        var stopped = ball.Transform.Position;
        Assert.Equal(0.5f * 0.5f / (2 * 0.1478f), Vector3.Distance(start, stopped), 0.01f);

        StepSeconds(3);
        Assert.True(ball.IsResting);
        Assert.Equal(stopped, ball.Transform.Position);

        ball.AddForce(downhill * 0.02f, ForceMode.Impulse);
        Physics.Step();
        Assert.False(ball.IsResting);
    }

    /// <summary>On 6 degrees with friction 0.05 it slides at g (sin 6 - 0.05 cos 6) = 0.5376 m/s², and never rests.</summary>
    [Fact]
    public void ABallOnASteeperSlopeSlidesAtGravityLessFriction()
    {
        var downhill = Slope(6, friction: 0.05f);
        var ball = BallOn(downhill, 0.05f, friction: 0.05f);
        var expected = G * (MathF.Sin(6 * Maths.Deg2Rad) - 0.05f * MathF.Cos(6 * Maths.Deg2Rad));

        StepSeconds(2);
        Assert.False(ball.IsResting);
        Assert.Equal(expected * 2, Vector3.Dot(ball.Velocity, downhill), expected * 2 * 0.01f);
    }

    /// <summary>
    /// A putt on a flat green without friction, slowed by rolling resistance 0.06 alone, loses 0.5886 m/s each second:
    /// from 2 m/s it rolls 3.40 m in 3.40 s and rests. A ball of 2.135 cm radius turns by its travel over its radius,
    /// about the axis of up crossed with its heading, so after 0.2 s, 0.3882 m on, it has turned 18.18 radians.
    /// </summary>
    [Fact]
    public void APuttSlowsByRollingResistanceAndItsSpinFollowsItsTravel()
    {
        const float Radius = 0.02135f;
        Place(
            "Green",
            new(0, -0.5f, 0),
            new BoxCollider
            {
                Size = new(20, 1, 20),
                Friction = 0,
                RollingResistance = 0.06f,
            }
        );
        var ball = Ball(
            new(0, Radius + 0.0005f, 0),
            Radius,
            shape: new SphereCollider
            {
                Radius = Radius,
                Friction = 0,
                RollingResistance = 0.06f,
            }
        );
        ball.Velocity = new(2, 0, 0);

        StepSeconds(0.2f);
        var travel = ball.Transform.Position.X;
        Assert.Equal(2 * 0.2f - 0.5886f / 2 * 0.04f, travel, 0.003f);
        // Up crossed with +x is -z; the point that touched the green first turns back and up, as a wheel's does.
        var spinning = ball.Velocity.X / Radius;
        Assert.InRange(Vector3.Distance(ball.AngularVelocity, new(0, 0, -spinning)), 0, 0.02f * spinning);
        var turn = Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, travel / Radius);
        var expected = Vector3.Transform(-Vector3.UnitY, turn);
        Assert.InRange(Vector3.Distance(expected, Vector3.Transform(-Vector3.UnitY, ball.Spin)), 0, 0.01f);
        Assert.True(Vector3.Transform(-Vector3.UnitY, Quaternion.CreateFromAxisAngle(-Vector3.UnitZ, 0.1f)).X < 0);

        StepSeconds(3.3f);
        Assert.True(ball.IsResting);
        Assert.Equal(2 * 2 / (2 * 0.5886f), ball.Transform.Position.X, 0.03f);
        Assert.Equal(Vector3.Zero, ball.AngularVelocity);
    }

    /// <summary>A wide box tilted so that it falls along +x, and the unit vector downhill.</summary>
    private static Vector3 Slope(float degrees, float friction)
    {
        Place(
                "Slope",
                default,
                new BoxCollider
                {
                    Size = new(40, 1, 40),
                    Center = new(0, -0.5f, 0),
                    Friction = friction,
                }
            )
            .Rotated(0, 0, -degrees);
        var angle = degrees * Maths.Deg2Rad;
        return new(MathF.Cos(angle), -MathF.Sin(angle), 0);
    }

    private static RigidBody BallOn(Vector3 downhill, float radius, float friction)
    {
        var up = new Vector3(-downhill.Y, downhill.X, 0);
        return Ball(
            up * (radius + 0.0005f),
            radius,
            shape: new SphereCollider { Radius = radius, Friction = friction }
        );
    }
}
