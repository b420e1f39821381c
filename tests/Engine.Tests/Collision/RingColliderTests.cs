using Korvane.Engine.Collision;

namespace Korvane.Engine.Tests.Collision;

public class RingColliderTests : CollisionTest
{
    // A rim of 0.457 m inside across, of a tube 1 cm thick, and a ball of 0.12 m radius: they touch when the ball's
    // centre comes within 0.13 m of the tube's centre line, a circle of radius 0.2385 m.
    private const float RimRadius = 0.2385f;
    private const float Tube = 0.01f;
    private const float BallRadius = 0.12f;
    private const float Touching = Tube + BallRadius;

    /// <summary>
    /// A ball coming down at 45 degrees and 5 m/s whose centre would cross the rim's plane <paramref name="offset"/>
    /// past its middle. Its path passes the far side of the tube at (0.2385 - offset) x sin 45: 0.169 m at 0, clear
    /// of 0.13; 0.098 m at 0.1, so that it strikes the inside of the far rim almost square on (at the ball's centre
    /// 0.109 m out and 9 mm below the rim, normal pointing back and slightly down) and drops in; 0.008 m at 0.25,
    /// so that it strikes the top of the rim head on and flies back out.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, true)]
    [InlineData(0.1f, 1, true)]
    [InlineData(0.25f, 1, false)]
    public void ABallDropsThroughCleanlyRattlesInOrBouncesOut(float offset, int fewestTouches, bool goesIn)
    {
        Place(
            "Rim",
            default,
            new RingCollider
            {
                Radius = RimRadius,
                Thickness = Tube,
                Bounce = 0.6f,
            }
        );
        var velocity = new Vector3(1, -1, 0) * (5 / MathF.Sqrt(2));
        const float Early = 0.3f;
        var start = new Vector3(offset, 0, 0) - velocity * Early + Physics.Gravity * (Early * Early / 2);
        var ball = Ball(
            start,
            BallRadius,
            velocity - Physics.Gravity * Early,
            new SphereCollider { Radius = BallRadius, Bounce = 0.6f }
        );
        var listener = ball.Object.Add(new Listener(Heard));

        var wentIn = false;
        for (var i = 0; i < 100; i++)
        {
            var above = ball.Transform.Position;
            Physics.Step();
            var below = ball.Transform.Position;
            if (above.Y > 0 && below.Y <= 0)
            {
                var across = above + (below - above) * (above.Y / (above.Y - below.Y));
                wentIn |= across.XZ.Length() < RimRadius;
            }
        }

        Assert.Equal(goesIn, wentIn);
        if (fewestTouches == 0)
            Assert.Empty(Heard);
        else
            Assert.InRange(Heard.Count, fewestTouches, 10);
        if (offset == 0.1f)
            Assert.True(
                Vector3.Distance(listener.Contacts[0].Normal, new(-0.998f, -0.068f, 0)) < 0.01f,
                $"{listener.Contacts[0]}"
            );
    }

    [Fact]
    public void NoThrowUpTo30MetresASecondPassesThroughTheRimOrTheBoard()
    {
        Place(
            "Rim",
            default,
            new RingCollider
            {
                Radius = RimRadius,
                Thickness = Tube,
                Bounce = 0.6f,
            }
        );
        var boardSize = new Vector3(0.05f, 1.05f, 1.8f);
        var boardCenter = new Vector3(RimRadius + Tube + 0.15f + boardSize.X / 2, 0.3f, 0);
        Place("Board", boardCenter, new BoxCollider { Size = boardSize, Bounce = 0.6f });
        var board = new Bounds(boardCenter, boardSize);
        var ball = Ball(default, BallRadius);

        for (var throwing = 0; throwing < 400; throwing++)
        {
            var aim =
                throwing % 2 == 0
                    ? RingPoint(Rng.Range(0, MathF.Tau)) + Rng.InsideUnitSphere * Tube
                    : board.Center + new Vector3(-boardSize.X / 2, Rng.Range(-0.5f, 0.5f), Rng.Range(-0.9f, 0.9f));
            var from = (aim + Rng.OnUnitSphere * Rng.Range(0.5f, 3f)) with { X = aim.X - Rng.Range(0.4f, 3f) };
            ball.Transform.Position = from;
            ball.Object.Get<Collider>()!.Teleported();
            ball.Velocity = Vector3.Normalize(aim - from) * Rng.Range(5f, 30f);

            for (var i = 0; i < 40; i++)
            {
                var was = ball.Transform.Position;
                Physics.Step();
                var now = ball.Transform.Position;
                Assert.True(DistanceToRim(now) > Touching - 0.0015f, $"inside the rim at {now} after {was}");
                Assert.True(
                    Vector3.Distance(board.ClosestPoint(now), now) > BallRadius - 0.002f,
                    $"inside the board at {now} after {was}"
                );
                var crossed = MathF.Sign(was.X - board.Center.X) != MathF.Sign(now.X - board.Center.X);
                Assert.False(crossed && Within(was) && Within(now), $"through the board from {was} to {now}");
            }
        }

        bool Within(Vector3 point) =>
            MathF.Abs(point.Y - board.Center.Y) < boardSize.Y / 2 && MathF.Abs(point.Z) < boardSize.Z / 2;
    }

    private static Vector3 RingPoint(float angle) => new(MathF.Cos(angle) * RimRadius, 0, MathF.Sin(angle) * RimRadius);

    private static float DistanceToRim(Vector3 point) => new Vector2(point.XZ.Length() - RimRadius, point.Y).Length();
}
