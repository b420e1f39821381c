/*
 * Checks rays, sphere casts, fast bodies, bouncing and colliders moved by hand against distances
 * worked out from the shapes. The scenes are built in code, then queried at once or stepped, and a
 * listener's notes show the order of events. A physics step is 0.02 s, so 50 of them make the
 * second used for the parabola.
 */
using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

public class PhysicsTests : CollisionTest
{
    [Fact]
    public void RaysMeetEveryShapeAtItsSurfaceAndRespectMasks()
    {
        Collider[] shapes = [new BoxCollider { Size = new(200, 200, 1) }, new SphereCollider(), new CapsuleCollider()];
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        for (var i = 0; i < shapes.Length; i++)
        {
            // Each shape stands 5 m nearer than the last, so it is the first hit although the
            // earlier ones remain. Scaled by 2, the box reaches 1 m towards the ray, from 70 to
            // 69.
            Place("Shape", new(0, 0, 70 - 5 * i), shapes[i]).Scaled(2).OnLayer(8 + i);
            Assert.True(Physics.Raycast(ray, out var hit));
            Assert.Equal(shapes[i], hit.Collider);
            Assert.Equal(69 - 5 * i, hit.Point.Z, 0.002f);
            Assert.Equal(-1, hit.Normal.Z, 0.001f);
            Assert.True(Physics.SphereCast(ray, 0.5f, out hit));
            // The sphere's centre stops its radius of 0.5 m short of the surface, at 69 - 0.5 =
            // 68.5 for the box.
            Assert.Equal(68.5f - 5 * i, hit.Distance, 0.002f);
        }

        // Layer 9, the sphere, is masked out, and the capsule at 60 comes before the box at 70
        // because hits are ordered by distance.
        Assert.Equal(
            [shapes[2], shapes[0]],
            Physics.RaycastAll(ray, mask: SceneLayer.Mask(8, 10)).Select(hit => hit.Collider)
        );
        Assert.False(Physics.Raycast(ray, out _, maxDistance: 50));
        // This ray starts at the box's centre with the other shapes behind it, and a collider is
        // not hit from inside.
        Assert.False(Physics.Raycast(new(new(0, 0, 70), Vector3.UnitZ), out _));
    }

    [Fact]
    public void NoRaySlipsThroughOrStraysOnALargeThinBox()
    {
        var wall = Place("Wall", new(3, 1, 70), new BoxCollider { Size = new(60, 40, 0.02f) })
            .Rotated(10, 20, 0)
            .Transform;
        for (var i = 0; i < 2000; i++)
        {
            // Local z of -0.01 is the near face of a box 0.02 thick, and the ranges keep 1 m from
            // its edges. The ray starts at the origin, so the point is also its direction.
            var aim = wall.TransformPoint(new(Rng.Range(-29f, 29f), Rng.Range(-19f, 19f), -0.01f));
            Assert.True(Physics.Raycast(new(Vector3.Zero, aim), out var hit));
            Assert.InRange(Vector3.Distance(aim, hit.Point), 0, 0.005f);
            Assert.InRange(Vector3.Dot(hit.Normal, wall.Forward), -1.001f, -0.99f);
        }
    }

    [Theory]
    [InlineData(20)]
    [InlineData(900)]
    public void AnArrowReportsTheRingsBeforeItsImpactAndSticks(float speed)
    {
        // At 900 m/s a step covers 18 m, so both rings and the target fall within one step.
        Place("Target", new(0, 0, 70), new BoxCollider { Size = new(2, 2, 0.02f) });
        Place("Behind", new(0, 0, 70.5f), new BoxCollider { Size = new(9, 9, 0.1f), IsTrigger = true });
        Place("Inner", new(0, 0, 69.97f), new BoxCollider { Size = new(0.2f, 0.2f, 0.01f), IsTrigger = true });
        Place("Outer", new(0, 0, 69.95f), new BoxCollider { Size = new(1, 1, 0.01f), IsTrigger = true });
        Place("Beside", new(0.3f, 0, 69.9f), new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var arrow = Place("Arrow", default, new BoxCollider { Size = new(0.01f, 0.01f, 0.7f) });
        var body = arrow.Add(new RigidBody { UseGravity = false, Mass = 0.5f });
        arrow.Add(new Listener(Heard) { Touched = () => body.IsKinematic = true });

        // An impulse changes speed by itself over the mass, so speed / 2 on 0.5 kg gives exactly
        // speed.
        body.AddForce(Vector3.UnitZ * speed / 2, ForceMode.Impulse);
        Assert.Equal(speed, body.Velocity.Z);
        StepSeconds(5);

        Assert.Equal(["enter Outer", "enter Inner", "touch Target"], Heard);
        // The tip stops at the target's face, 70 - 0.01, and the centre lies half the arrow's 0.7
        // m behind it.
        Assert.Equal(69.99f - 0.35f, arrow.Transform.Position.Z, 0.002f);
    }

    [Fact]
    public void ABallFollowsItsParabolaBouncesAndComesToRest()
    {
        Place("Floor", new(0, -0.5f, 0), new BoxCollider { Size = new(100, 1, 100), Bounce = 0.5f });
        var ball = Place("Ball", Vector3.UnitY, new SphereCollider { Radius = 0.12f, Bounce = 0.5f })
            .With(new Listener(Heard));
        var body = ball.Add(new RigidBody { Velocity = new(3, 6, 0) });
        for (var i = 0; i < 50; i++)
            Physics.Step();
        // Adding gravity to the speed before moving a whole step would end about 0.098 m too low,
        // far outside this tolerance.
        Assert.Equal(1 + 6 - 9.81f / 2, ball.Transform.Position.Y, 0.001f);

        StepSeconds(6);
        // The upper bound fails if a ball lying on the floor reports a new touch at each step.
        Assert.InRange(Heard.Count, 3, 8);
        Assert.Equal(0.12f, ball.Transform.Position.Y, 0.002f);
        Assert.InRange(body.Velocity.Length(), 0, 0.01f);
    }

    [Fact]
    public void AColliderMovedByHandTripsAThinTriggerButNotByTeleport()
    {
        Place("Line", Vector3.UnitX, new BoxCollider { Size = new(0.01f, 5, 5), IsTrigger = true })
            .With(new Listener(Heard));
        Place("Scenery", Vector3.UnitX, new BoxCollider());
        var runner = Place("Runner", default, new SphereCollider { Radius = 0.1f });
        MoveTo(0, 2);
        Assert.Equal(["enter Runner", "exit Runner"], Heard);

        // The jump from 2 to -50 passes the line but is too long to count as movement, and the way
        // back to 0 ends short of it.
        MoveTo(-50, 0);
        Assert.Equal(2, Heard.Count);

        void MoveTo(params float[] places)
        {
            foreach (var x in places)
            {
                runner.At(x, 0, 0);
                Physics.Step();
            }
        }
    }
}
