namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// One hole's green: the anchors that the ball, the athlete and the cameras are put on, the flag, the hole that the
/// ball drops into and the magnet round it that bends a near miss in.
/// </summary>
public sealed class GolfGreen : Component
{
    public required Transform startPosition;
    public required Transform entrencePosition;
    public required Transform holePosition;
    public required GolfFlag flag;
    public required GolfMagnet holeMagnet;
    public required GolfHole holeTrigger;

    /// <summary>Kept with the green; the round's table gives the par.</summary>
    public int parValue = 3;

    /// <summary>The plane that the pull is read on, kept at the ball's height by the handler.</summary>
    public required Transform slingshotTerrain;

    public Transform StartPosition => startPosition;
    public Transform EntrencePosition => entrencePosition;
    public Transform HolePosition => holePosition;
    public GolfFlag Flag => flag;
    public Transform SlingshotTerrain => slingshotTerrain;
    public int ParValue => parValue;

    /// <summary>Once, as the green is made: the player's stats widen and strengthen the magnet.</summary>
    public void Initialize(float magnetSizeIncrease, float magnetPowerIncrease)
    {
        holeMagnet.AmplifyMagnetRadius(magnetSizeIncrease);
        holeMagnet.AmplifyMagnetPower(magnetPowerIncrease);
    }

    public void OnBallEnterHole(GolfBallController ball)
    {
        holeMagnet.StopAttraction();
        ball.FreezeBall(true);
    }

    protected override void OnCreate()
    {
        holeTrigger.OnBallEnterHole += OnBallEnterHole;
        holeTrigger.OnLipOut += holeMagnet.StopAttraction;
    }

    protected override void OnDestroy()
    {
        holeTrigger.OnBallEnterHole -= OnBallEnterHole;
        holeTrigger.OnLipOut -= holeMagnet.StopAttraction;
    }
}

/// <summary>
/// The cup: a ball whose centre comes over it drops, once a green, if it is slow enough; one that comes too fast runs
/// over it, or catches the lip and is turned away, as a player expects of a putt struck far too hard. A ball at rest
/// with its centre over the cup drops too: it never waits there, half over the hole, for another stroke. A ball
/// already off the green and waiting to be put back is not taken, so that its return is the one word heard of that
/// putt.
/// </summary>
public sealed class GolfHole : Component, ITriggerListener
{
    public ParticleSystem? ballEnterHoleVFX;

    /// <summary>How far the ball sinks below the green once it has dropped.</summary>
    public float cupDepth = 0.12f;

    /// <summary>The cup's radius: a ball drops once its centre is over it.</summary>
    public float cupRadius = 0.13f;

    /// <summary>
    /// The fastest that a ball crossing the middle of the cup still drops, in units a second: about what would have
    /// rolled two metres on past, as on a true green. One that crosses off the middle must be slower, down to
    /// <see cref="EdgePace"/> of it at the lip.
    /// </summary>
    public float capturePace = 1.4f;

    /// <summary>The share of <see cref="capturePace"/> that still drops a ball crossing the cup at its very edge.</summary>
    public const float EdgePace = 0.5f;

    /// <summary>The share of its pace that a ball keeps when it catches the lip.</summary>
    public const float LipKeeps = 0.8f;

    private BoxCollider detectionTrigger = null!;
    private GolfBallController? over;
    private bool lipped;

    public event Action<GolfBallController>? OnBallEnterHole;

    /// <summary>
    /// A ball too fast for the cup caught its lip: the magnet lets it go, or it would bend it round and round the cup
    /// at the pace that the cup refuses.
    /// </summary>
    public event Action? OnLipOut;

    public bool HasDetected => !detectionTrigger.Enabled;

    public void OnTriggerEnter(Collider other)
    {
        if (!detectionTrigger.Enabled || other.Object.Get<GolfBallController>() is not { } ball)
            return;
        (over, lipped) = (ball, false);
        ball.NearCup = this;
        if (!ball.IsFrozen)
            TryTake(ball);
    }

    public void OnTriggerExit(Collider other)
    {
        if (over is null || other.Object != over.Object)
            return;
        over.NearCup = null;
        over = null;
    }

    /// <summary>
    /// Takes the ball if its centre is over the cup and it comes slowly enough for where it crosses; a ball too fast
    /// catches the lip once and runs on. The ball asks it too as it comes to rest near the cup.
    /// </summary>
    public bool TryTake(GolfBallController ball)
    {
        if (!detectionTrigger.Enabled || ball.IsOutOfBounds)
            return false;
        var cup = Transform.Position;
        var velocity = ball.rigidbody.IsKinematic ? Vector3.Zero : ball.rigidbody.Velocity;
        var verdict = Judge(ball.Transform.Position - cup, velocity, cupRadius, capturePace);
        if (verdict == Cup.Wide)
            return false;
        if (verdict == Cup.RunsOver)
        {
            if (!lipped)
            {
                lipped = true;
                ball.rigidbody.Velocity = LipOut(ball.Transform.Position - cup, velocity);
                OnLipOut.SafeInvoke();
            }
            return false;
        }
        detectionTrigger.Enabled = false;
        OnBallEnterHole.SafeInvoke(ball);
        ballEnterHoleVFX?.Play();
        ball.NearCup = null;
        over = null;
        ball.Transform.Position = new(cup.X, cup.Y - cupDepth, cup.Z);
        return true;
    }

    /// <summary>
    /// What the cup does with a ball at <paramref name="offset"/> from its centre, moving at
    /// <paramref name="velocity"/>: nothing while the centre is not over it, drops one slow enough for the line it
    /// crosses on, and lets one too fast run over.
    /// </summary>
    public static Cup Judge(Vector3 offset, Vector3 velocity, float radius, float pace)
    {
        var flat = new Vector2(offset.X, offset.Z);
        if (flat.Length() > radius)
            return Cup.Wide;
        var travel = new Vector2(velocity.X, velocity.Z);
        var speed = travel.Length();
        // How far off the middle the ball's line crosses: the lip takes a ball that crosses at its edge only slowly.
        var across = speed > 1e-5f ? MathF.Abs(travel.X * flat.Y - travel.Y * flat.X) / speed : 0;
        var share = MathF.Sqrt(MathF.Max(0, 1 - across * across / (radius * radius)));
        return speed <= pace * (EdgePace + (1 - EdgePace) * share) ? Cup.Drops : Cup.RunsOver;
    }

    /// <summary>A ball too fast for the cup catches its far lip: it is turned away from the middle and slowed.</summary>
    public static Vector3 LipOut(Vector3 offset, Vector3 velocity)
    {
        var travel = new Vector2(velocity.X, velocity.Z);
        var speed = travel.Length();
        if (speed < 1e-5f)
            return velocity;
        // Away from the side of the line that the middle lies on.
        var side = travel.X * offset.Z - travel.Y * offset.X;
        var degrees = (side >= 0 ? 1 : -1) * 12f;
        return Quaternion.Euler(0, degrees, 0) * velocity * LipKeeps;
    }

    protected override void OnCreate() => detectionTrigger = Object.Require<BoxCollider>();

    protected override void OnFixedUpdate()
    {
        if (over is { IsFrozen: false } ball)
            TryTake(ball);
    }

    public enum Cup
    {
        Wide,
        Drops,
        RunsOver,
    }
}

/// <summary>
/// A capsule of pull round the hole: a ball rolling inside it is turned towards the hole, unless it is moving away
/// from it and far enough out.
/// </summary>
public sealed class GolfMagnet : Component, ITriggerListener
{
    public float attractionForce = 0.1f;

    private CapsuleCollider magnetTrigger = null!;
    private bool attractingBall;
    private GolfBallController? golfBall;

    public void AmplifyMagnetRadius(float increase) => magnetTrigger.Radius += increase;

    public void AmplifyMagnetPower(float increase) => attractionForce += increase;

    public void StopAttraction() => attractingBall = false;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<GolfBallController>() is not { } ball)
            return;
        golfBall = ball;
        attractingBall = true;
    }

    public void OnTriggerExit(Collider other)
    {
        if (golfBall is not null && other.Object == golfBall.Object)
            attractingBall = false;
    }

    /// <summary>The horizontal way from a ball to the hole, and how far it is.</summary>
    public static (Vector3 Direction, float Distance) Towards(Vector3 ball, Vector3 centre)
    {
        var flat = new Vector3(centre.X - ball.X, 0, centre.Z - ball.Z);
        var distance = flat.Length();
        return (distance > 1e-5f ? flat / distance : Vector3.Zero, distance);
    }

    protected override void OnCreate() => magnetTrigger = Object.Require<CapsuleCollider>();

    protected override void OnUpdate()
    {
        if (golfBall is null)
            return;
        if (!attractingBall)
        {
            golfBall.InMagnet = false;
            return;
        }
        var (direction, distance) = Towards(golfBall.Transform.Position, Transform.Position);
        golfBall.AttractBall(attractionForce * Frame.DeltaTime, direction, distance);
    }
}
