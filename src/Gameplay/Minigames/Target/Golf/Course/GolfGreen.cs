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

    protected override void OnCreate() => holeTrigger.OnBallEnterHole += OnBallEnterHole;

    protected override void OnDestroy() => holeTrigger.OnBallEnterHole -= OnBallEnterHole;
}

/// <summary>
/// The cup: the first ball to enter its trigger drops, once a green. A ball already off the green and waiting to be put
/// back is not taken, so that its return is the one word heard of that putt.
/// </summary>
public sealed class GolfHole : Component, ITriggerListener
{
    public ParticleSystem? ballEnterHoleVFX;

    /// <summary>How far the ball sinks below the green once it has dropped.</summary>
    public float cupDepth = 0.12f;

    private BoxCollider detectionTrigger = null!;

    public event Action<GolfBallController>? OnBallEnterHole;

    public bool HasDetected => !detectionTrigger.Enabled;

    public void OnTriggerEnter(Collider other)
    {
        if (!detectionTrigger.Enabled || other.Object.Get<GolfBallController>() is not { } ball || ball.IsOutOfBounds)
            return;
        detectionTrigger.Enabled = false;
        OnBallEnterHole.SafeInvoke(ball);
        ballEnterHoleVFX?.Play();
        var cup = Transform.Position;
        ball.Transform.Position = new(cup.X, cup.Y - cupDepth, cup.Z);
    }

    protected override void OnCreate() => detectionTrigger = Object.Require<BoxCollider>();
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
