using Korvane.Content.Minigames.Golf;
using Korvane.Core.Utils;
using Korvane.Game.Minigames.Golf;

namespace Korvane.Tests.Minigames.Golf;

/// <summary>
/// The ball under real physics on a green of true triangles: it Stops, wherever it comes to rest, once a putt; it
/// drops into the cup; a ball off the green is reported once and stays unheard until it is put back; and the
/// preview's distance is the distance that a putt rolls.
/// </summary>
public sealed class GolfBallTests : GolfPhysicsTest
{
    private const float Radius = 0.06f;
    private GolfBallController ball = null!;
    private int outOfBounds;

    /// <summary>A square green of 40 m, of 1 m cells, rising along x at a slope of this many degrees.</summary>
    private void Green(float degrees)
    {
        var mesh = new Mesh();
        var rise = MathF.Tan(degrees * Maths.Deg2Rad);
        const int Cells = 40;
        for (var row = 0; row <= Cells; row++)
        {
            for (var column = 0; column <= Cells; column++)
            {
                var (x, z) = (column - Cells / 2f, row - Cells / 2f);
                mesh.AddVertex(new Vertex(new(x, x * rise, z), Vector3.UnitY, Color.White));
            }
        }
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var corner = row * (Cells + 1) + column;
                mesh.AddQuad(corner, corner + Cells + 1, corner + Cells + 2, corner + 1);
            }
        }
        Spawn(
            new MeshCollider
            {
                Mesh = mesh,
                Friction = 0,
                RollingResistance = GolfGreens.RollingResistance,
            }
        );
    }

    private void Ball(Vector3 at, float greenRadius = 30)
    {
        new SceneObject("Ball")
            .At(at)
            .With(
                new RigidBody
                {
                    Mass = 1,
                    IsKinematic = true,
                    Drag = 0.02f,
                },
                out var body
            )
            .With(
                new SphereCollider
                {
                    Radius = Radius,
                    Friction = 0,
                    RollingResistance = GolfGreens.RollingResistance,
                }
            )
            .With(
                new GolfBallController
                {
                    rigidbody = body,
                    athleteAnchor = new SceneObject().Transform,
                    cameraHitAnchor = new SceneObject().Transform,
                    camCloseAnchor = new SceneObject().Transform,
                    terrainCam = new SceneObject().Transform,
                    distanceRaycast = Radius + 0.08f,
                    golfData = Data,
                },
                out ball
            )
            .Spawn();
        ball.SetGreenRadius(greenRadius);
        ball.OnBallOutOfGreenLimits = () => outOfBounds++;
        Step();
    }

    /// <summary>A cup whose ball drops as the green's would have it.</summary>
    private static GolfHole Cup(Vector3 at)
    {
        new SceneObject("Cup")
            .At(at)
            .With(new BoxCollider { Size = new(GolfGreens.CupReach, 0.12f, GolfGreens.CupReach), IsTrigger = true })
            .With(new GolfHole { cupRadius = GolfGreens.CupRadius }, out var hole)
            .Spawn();
        hole.OnBallEnterHole += entered => entered.FreezeBall(true);
        return hole;
    }

    private void Putt(float force, Vector3 direction)
    {
        ball.HitBall(force, Vector3.Normalize(direction), Vector3.Zero, 1);
        StepUntil(() => Stops.Count > 0 || ball.IsOutOfBounds && ball.IsFrozen, 40);
        StepSeconds(1);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2.5f)]
    [InlineData(3.8f)]
    public void A_putt_on_the_flat_stops_once_where_the_preview_said(float force)
    {
        Green(0);
        Ball(new(0, Radius, -15));
        Putt(force, Vector3.UnitZ);

        Assert.Equal([false], Stops);
        var rolled = ball.Transform.Position.Z + 15;
        var preview = GolfPutt.PreviewDistance(
            force,
            Vector3.UnitZ,
            0,
            0,
            100,
            1,
            global::Korvane.Content.Minigames.Golf.GolfTuning.Terms
        );
        Assert.InRange(rolled, preview * 0.9f, preview * 1.1f);
    }

    [Fact]
    public void A_ball_held_on_a_slope_stops_rather_than_hanging()
    {
        Green(1.5f);
        Ball(new(0, Radius, -10));
        Putt(1.5f, Vector3.UnitZ);

        Assert.Equal([false], Stops);
        Assert.True(ball.IsFrozen);
    }

    [Fact]
    public void A_ball_that_comes_to_rest_in_the_magnet_stops_there()
    {
        Green(0);
        var magnet = new SceneObject("Magnet")
            .At(0, 0.05f, 0)
            .With(
                new CapsuleCollider
                {
                    Radius = 0.6f,
                    Height = 0.6f,
                    IsTrigger = true,
                }
            )
            .With(new GolfMagnet { attractionForce = 0.01f })
            .Spawn();
        Ball(new(0.4f, Radius, -2));
        // Rolls to rest inside the magnet, short of the hole, with no cup to drop into.
        Putt(1.45f, Vector3.UnitZ);

        Assert.Equal([false], Stops);
        Assert.True(Vector2.Distance(ball.Transform.Position.XZ, magnet.Transform.Position.XZ) < 0.6f);
    }

    /// <summary>
    /// A putt that reaches the cup at a pace it takes drops, once; one struck far too hard runs over it, or catches the
    /// lip, and rolls on (the cup once took a ball at any speed, so that a putt that would have run on 17 m dropped).
    /// </summary>
    [Theory]
    // Arrives at about 1.2 units a second, to have rolled less than 2 on past.
    [InlineData(-5.5f, 2.5f, true)]
    // Arrives at about 4.5 a second, to roll on more than 20.
    [InlineData(-4, 5, false)]
    // Arrives at about 2.9 a second.
    [InlineData(-4, 3.5f, false)]
    // Arrives at about 2 a second, to have run on nearly 5 m: the cup once took it.
    [InlineData(-4, 2.7f, false)]
    public void A_putt_drops_at_a_pace_the_cup_takes_and_runs_over_it_when_far_too_fast(
        float from,
        float force,
        bool drops
    )
    {
        Green(0);
        var hole = Cup(new(0, 0.03f, 0));
        var cup = hole.Object;
        Ball(new(0, Radius, from));
        Putt(force, Vector3.UnitZ);

        Assert.Equal([drops], Stops);
        Assert.Equal(drops, hole.HasDetected);
        if (drops)
            Assert.True(ball.Transform.Position.Y < cup.Transform.Position.Y);
        else
            Assert.True(ball.Transform.Position.Z > 1, "the ball to have run on past the cup");
    }

    /// <summary>
    /// The fastest ball that the cup takes over its middle would, with no cup, have stopped little more than a putter's
    /// length past it, as on a true green; the cup once took one that would have run on about 6 m.
    /// </summary>
    [Fact]
    public void The_fastest_ball_the_cup_takes_would_have_stopped_just_past_it()
    {
        Green(0);
        Ball(new(0, Radius, -15));
        Putt(new GolfHole().capturePace * ball.Mass, Vector3.UnitZ);

        Assert.Equal([false], Stops);
        Assert.InRange(ball.Transform.Position.Z + 15, 0.8f, 2.5f);
    }

    /// <summary>
    /// A slow ball whose centre comes over the lip drops, though its line shaves the cup: one once stopped there, half
    /// over the hole with the flag reading 0 m, and asked for another stroke.
    /// </summary>
    [Fact]
    public void A_slow_ball_that_comes_over_the_lip_drops()
    {
        Green(0);
        var hole = Cup(new(0, 0.03f, 0));
        Ball(new(GolfGreens.CupRadius - 0.02f, Radius, -1));
        Putt(1.05f, Vector3.UnitZ);

        Assert.Equal([true], Stops);
        Assert.True(hole.HasDetected);
    }

    [Theory]
    // Over the middle, slow: drops; just too fast for the middle: runs over.
    [InlineData(0, 0, 1.35f, GolfHole.Cup.Drops)]
    [InlineData(0, 0, 1.45f, GolfHole.Cup.RunsOver)]
    // Crossing near the edge, only a slow ball drops.
    [InlineData(0.12f, 0, 1.1f, GolfHole.Cup.RunsOver)]
    [InlineData(0.12f, 0, 0.6f, GolfHole.Cup.Drops)]
    // A ball at rest over the lip drops; one whose centre is past the lip is not over the cup.
    [InlineData(0.125f, 0, 0, GolfHole.Cup.Drops)]
    [InlineData(0.14f, 0, 0, GolfHole.Cup.Wide)]
    public void The_cup_takes_a_ball_over_it_by_its_pace_and_its_line(
        float across,
        float along,
        float speed,
        GolfHole.Cup verdict
    ) => Assert.Equal(verdict, GolfHole.Judge(new(across, 0, along), new(0, 0, speed), 0.13f, 1.4f));

    [Fact]
    public void A_ball_off_the_green_that_rolls_over_a_cup_is_not_holed_and_is_heard_only_when_put_back()
    {
        Green(0);
        var hole = Cup(new(4, 0.03f, 0));
        var cup = hole.Object;
        Ball(new(0, Radius, 0), greenRadius: 2);
        Putt(4, Vector3.UnitX);

        Assert.Equal(1, outOfBounds);
        Assert.Empty(Stops);
        Assert.False(hole.HasDetected);
        Assert.True(ball.Transform.Position.X > cup.Transform.Position.X);

        ball.ResetBall();
        Step();
        Assert.Equal([false], Stops);
    }

    [Fact]
    public void A_ball_off_the_green_is_reported_once_and_heard_again_only_when_put_back()
    {
        Green(0);
        Ball(new(0, Radius, 0), greenRadius: 3);
        Putt(3.5f, Vector3.UnitX);

        // It came to rest out there, frozen without a word, and the one report has gone to the handler.
        Assert.Equal(1, outOfBounds);
        Assert.Empty(Stops);
        Assert.True(ball.IsFrozen);

        ball.ResetBall();
        Step();
        Assert.Equal([false], Stops);
        Assert.Equal(Vector3.Zero.X, ball.Transform.Position.X, 3);
        Assert.False(ball.IsOutOfBounds);
    }
}
