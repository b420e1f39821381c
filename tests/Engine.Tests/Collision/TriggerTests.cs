using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

public class TriggerTests : CollisionTest
{
    /// <summary>
    /// A ball of 5 cm at 30 m/s covers 0.6 m in a step. Thin gates of every shape stand 10 cm apart across its path
    /// from 0.05 m to 0.45 m, so that one step takes it into all five; it hears them in the order it meets them.
    /// </summary>
    [Fact]
    public void ABallAt30MetresASecondHearsFiveThinTriggersInOneStepInOrder()
    {
        Collider[] gates =
        [
            new BoxCollider { Size = new(0.005f, 1, 1) },
            new CapsuleCollider { Radius = 0.003f, Height = 1 },
            new SphereCollider { Radius = 0.004f },
            new CapsuleCollider { Radius = 0.002f, Height = 0.5f },
            new BoxCollider { Size = new(0.002f, 0.3f, 0.3f) },
        ];
        var order = new[] { 3, 0, 4, 1, 2 };
        for (var i = 0; i < gates.Length; i++)
        {
            gates[i].IsTrigger = true;
            Place($"Gate {order[i]}", new(0.05f + 0.1f * order[i], 0, 0), gates[i]).Rotated(i % 2 == 0 ? 0 : 90, 0, 0);
        }
        var ball = Ball(new(-0.1f, 0, 0), 0.05f, new(30, 0, 0));
        ball.UseGravity = false;
        ball.Object.Add(new Listener(Heard));

        // It ends the step at 0.5 m, out of all but the last again.
        Physics.Step();
        Assert.Equal(["enter Gate 0", "enter Gate 1", "enter Gate 2", "enter Gate 3", "enter Gate 4"], Heard[..5]);
        Assert.Equal(["exit Gate 0", "exit Gate 1", "exit Gate 2", "exit Gate 3"], Heard[5..].Order());
    }

    /// <summary>A collider's body is the nearest above it after every change that can move it, kept between them.</summary>
    [Fact]
    public void AColliderFindsItsBodyAgainAfterEveryChangeAboveIt()
    {
        var collider = new SphereCollider { Radius = 0.1f };
        var hand = new SceneObject("Hand").With(collider);
        var arm = new SceneObject("Arm").WithChildren(hand).Spawn();
        Assert.Null(collider.Body);

        var body = arm.Add(new RigidBody { UseGravity = false });
        Assert.Same(body, collider.Body);

        var other = new SceneObject("Other").With(new RigidBody { UseGravity = false }, out var otherBody).Spawn();
        hand.Transform.SetParent(other.Transform);
        Assert.Same(otherBody, collider.Body);

        var own = hand.Add(new RigidBody { UseGravity = false });
        Assert.Same(own, collider.Body);
        own.Destroy();
        Step();
        Assert.Same(otherBody, collider.Body);

        hand.Transform.SetParent(null);
        Assert.Null(collider.Body);
    }

    /// <summary>
    /// A capsule trigger round a ball lying on the ground grows from 0.2 m to 0.8 m. The ball already in it is not
    /// told again; one 0.5 m from its axis enters once, when the radius passes 0.5 - 0.05 = 0.45 m.
    /// </summary>
    [Fact]
    public void ACapsuleTriggerGrowingRoundBallsReportsEachEntryOnce()
    {
        Place("Ground", new(0, -0.5f, 0), new BoxCollider { Size = new(10, 1, 10) });
        var magnet = new CapsuleCollider
        {
            Radius = 0.2f,
            Height = 0.2f,
            IsTrigger = true,
        };
        Place("Magnet", default, magnet).With(new Listener(Heard));
        var inside = Ball(new(0, 0.0505f, 0.05f), 0.05f);
        var outside = Ball(new(0.5f, 0.0505f, 0), 0.05f);
        outside.Object.Name = "Outside";
        StepSeconds(0.5f);
        Assert.Equal(["enter Ball"], Heard);
        Assert.True(inside.IsResting && outside.IsResting);

        for (var radius = 0.2f; radius < 0.8f; radius += 0.01f)
        {
            magnet.Radius = magnet.Height = radius;
            Physics.Step();
            Assert.Equal(
                radius < 0.45f - 0.001f ? 1
                    : radius > 0.45f + 0.011f ? 2
                    : Heard.Count,
                Heard.Count
            );
        }
        Assert.Equal(["enter Ball", "enter Outside"], Heard);
    }
}
