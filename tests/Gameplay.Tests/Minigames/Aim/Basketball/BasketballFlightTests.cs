/*
 * Throws a ball in a small built scene of floor, rim, basket trigger and ledge, and checks the
 * made or missed result that it reports. The constructor builds the scene and registers the test
 * for basketball messages; Launch sets the ball going and steps until HandleMessage has put a
 * result in the list. The tests cover a throw that goes in, one that falls short, and balls that
 * rest on the ledge, stay frozen or fly too long.
 */
using Korvane.Core.Utils;
using Korvane.Game.Minigames.Basketball;

namespace Korvane.Tests.Minigames.Basketball;

/// <summary>The ball under real physics: the perfect arc drops through the rim, and every throw ends with a result.</summary>
public sealed class BasketballFlightTests : EngineTest, IMessageObserver
{
    private static readonly Vector3 Rim = new(0, 3.05f, 4.2f);
    private readonly List<bool> results = [];
    private readonly BasketBallController ball;

    public BasketballFlightTests()
    {
        MessageRelay.Register(this, typeof(BasketballEvents));
        // One unit thick and centred at -0.5, so its top lies at height 0.
        var floor = Spawn(new BoxCollider { Size = new(40, 1, 40), Bounce = 0.5f });
        floor.Transform.Position = new(0, -0.5f, 0);
        var rim = Spawn(
            new RingCollider
            {
                Radius = 0.23f,
                Thickness = 0.011f,
                Bounce = 0.5f,
            }
        );
        rim.Transform.Position = Rim;
        // Centred 0.16 below the rim, it spans heights 2.84 to 2.94, so a ball has to come down
        // past the rim to reach it.
        var basket = Spawn(new BoxCollider { Size = new(0.26f, 0.1f, 0.26f), IsTrigger = true });
        basket.Transform.Position = Rim - new Vector3(0, 0.16f, 0);
        var ledge = Spawn(new BoxCollider { Size = new(1, 0.2f, 1) });
        ledge.Transform.Position = new(5, 2, 0);

        // A tiny sphere at the ball's middle with a collision relay of its own, so that the centre
        // can be told apart from the ball's edge, 0.12 out.
        var centre = new SceneObject("Centre")
            .With(new SphereCollider { Radius = 0.02f })
            .With(new CollisionHandler(), out var relay);
        new SceneObject("Ball")
            .WithChildren(centre)
            .With(new RigidBody { Mass = 0.6f, IsKinematic = true })
            .With(new SphereCollider { Radius = 0.12f, Bounce = 0.6f })
            .With(new BasketBallController { ballCenterCollisionHandler = relay, groundCollider = floor }, out ball)
            .Spawn();
        Step();
    }

    void IMessageObserver.HandleMessage(Enum message, object[] data)
    {
        if (BasketballMessages.ShotFinished.Is(message, data, out var made))
            results.Add(made);
    }

    public override void Dispose()
    {
        MessageRelay.UnregisterFromAll(this);
        // The ball's sounds have no sound bank loaded here; nothing else may go wrong.
        Assert.All(TakeErrors(), error => Assert.Contains("context wasn't loaded", error));
        base.Dispose();
    }

    private void Launch(Vector3 from, Vector3 velocity)
    {
        ball.Transform.Position = from;
        // The body has to be unfrozen before Launched is called, since a ball still kinematic then
        // counts as a throw with no pull.
        ball.Body!.IsKinematic = false;
        ball.Body.Velocity = velocity;
        ball.Launched();
        StepUntil(() => results.Count > 0, 10);
    }

    [Fact]
    public void The_perfect_arc_from_the_line_drops_through_the_rim()
    {
        var from = new Vector3(0, 1.25f, 0.9f);
        Launch(from, BasketBallController.FindPerfectShotVelocity(from, Rim, 64));
        Assert.Equal([true], results);
    }

    [Fact]
    public void A_throw_short_of_the_rim_is_a_miss_on_the_floor()
    {
        var from = new Vector3(0, 1.25f, 0.9f);
        // Aimed one unit nearer the thrower than the rim, at z 3.2 instead of 4.2.
        Launch(from, BasketBallController.FindPerfectShotVelocity(from, Rim - new Vector3(0, 0, 1), 64));
        Assert.Equal([false], results);
    }

    [Fact]
    public void A_ball_that_comes_to_rest_above_the_floor_is_a_miss_within_a_second_or_two()
    {
        // The ledge's top is at 2.1 and the ball's radius 0.12, so from 2.3 it drops only 0.08 and
        // settles near 2.22, never touching the floor.
        Launch(new(5, 2.3f, 0), Vector3.Zero);
        Assert.Equal([false], results);
        Assert.True(ball.Transform.Position.Y > 1.5f, "the ball to be still on the ledge");
    }

    [Fact]
    public void A_throw_with_no_pull_leaves_the_ball_frozen_and_is_a_miss()
    {
        // Launch would unfreeze the body, so the throw is set up by hand here.
        ball.Transform.Position = new(0, 1.25f, 0.9f);
        ball.Body!.IsKinematic = true;
        ball.Body.Velocity = Vector3.Zero;
        ball.Launched();
        StepUntil(() => results.Count > 0, 10);
        Assert.Equal([false], results);
        Assert.True(ball.Body.IsKinematic, "the ball to stay frozen");
    }

    [Fact]
    public void A_ball_still_in_the_air_long_after_the_throw_is_a_miss()
    {
        // Straight up at 40, clear of basket and ledge: under a gravity of 9.81 it would take
        // about 8 seconds to be back at height 1, so the result has to come from a time limit.
        Launch(new(-5, 1, 0), new(0, 40, 0));
        Assert.Equal([false], results);
        Assert.True(ball.Transform.Position.Y > 1, "the result before the ball came down");
    }
}
