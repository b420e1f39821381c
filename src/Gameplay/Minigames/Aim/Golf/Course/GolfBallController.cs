namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The golf ball: a rigid body that a putt sends rolling over the green. On top of the engine's rolling it carries
/// the putt's wind, which fades in and out over the roll, extra gravity in the air, the rules that slow and stop it on
/// flat ground or let it run on down a slope, the pull of the hole's magnet and the check that it is still on the
/// green. It says when it has stopped, once a stop.
/// </summary>
public sealed class GolfBallController : Component, IContactListener
{
    /// <summary>The ball's body; kinematic while the ball is frozen.</summary>
    public required RigidBody rigidbody;
    public float gravityScale = 2;
    public required Transform athleteAnchor;
    public required Transform cameraHitAnchor;
    public required Transform camCloseAnchor;
    public required Transform terrainCam;

    /// <summary>The ground probe's length below the ball's centre.</summary>
    public float distanceRaycast = 0.2f;

    /// <summary>Real seconds after a hit before the ball may start to run on down a slope.</summary>
    public float diffTime = 0.2f;

    /// <summary>The squared contact impulse above which a bounce is heard.</summary>
    public float bounceSensitivity = 0.2f;
    public Template? hitVfx;

    /// <summary>The trail behind the rolling ball.</summary>
    public SceneObject? ballTrail;

    /// <summary>The ball's model, which turns as it rolls.</summary>
    public Transform? model;

    /// <summary>Layers that the ground probe meets: the green and its ground, never the pull plane.</summary>
    public int groundMask = Physics.DefaultMask;

    private Vector3 previousPosition;
    private float greenRadius = float.PositiveInfinity;
    private float unfreezeTime;
    private bool slided;
    private RayHit groundHit;
    private bool rayHit;
    private bool outOfBoundCalled;
    private Vector3 windForce;
    private float forceOverTime;
    private float startingForceOverTime;

    /// <summary>Called once each time the ball leaves the green, until <see cref="ResetBall"/>.</summary>
    public Action? OnBallOutOfGreenLimits { get; set; }

    public Transform AthleteAnchor => athleteAnchor;
    public Transform CameraHitAnchor => cameraHitAnchor;
    public Transform CamCloseAnchor => camCloseAnchor;
    public Transform TerrainCam => terrainCam;
    public float Mass => rigidbody.Mass;

    /// <summary>Given by the handler when the ball is made.</summary>
    public GolfMinigameData golfData { get; set; } = null!;

    /// <summary>Inside the hole's magnet, pulled towards the hole: the wind and the stop rules wait.</summary>
    public bool InMagnet { get; set; }

    /// <summary>The cup whose lip the ball is over, if any: a ball that comes to rest there drops instead.</summary>
    public GolfHole? NearCup { get; set; }

    /// <summary>Kinematic: waiting on its lie for the next putt, or in the hole.</summary>
    public bool IsFrozen => rigidbody.IsKinematic;

    /// <summary>Its left the green and has been reported, and waits to be put back.</summary>
    public bool IsOutOfBounds => outOfBoundCalled;

    /// <summary>Strikes the ball: <paramref name="pullPercentage"/> from 0 to 1 weighs the wind.</summary>
    public void HitBall(float power, Vector3 direction, Vector3 windDirection, float pullPercentage)
    {
        hitVfx?.Instantiate(Transform.Position, Quaternion.Identity);
        windForce = windDirection;
        startingForceOverTime = 0;
        forceOverTime = pullPercentage;
        previousPosition = Transform.Position;
        UnfreezeBall();
        rigidbody.AddForce(direction * power, ForceMode.Impulse);
    }

    public void UnfreezeBall()
    {
        ballTrail?.SetActive(true);
        unfreezeTime = Frame.UnscaledTime;
        rigidbody.IsKinematic = false;
    }

    /// <summary>Stops the ball and says so, with whether it is in the hole.</summary>
    public void FreezeBall(bool isBallInHole)
    {
        slided = false;
        rigidbody.IsKinematic = true;
        GolfMessages.GolfBallStopped.Send(new(this, isBallInHole));
    }

    public void FreezeBallSilent()
    {
        ballTrail?.SetActive(false);
        rigidbody.IsKinematic = true;
    }

    /// <summary>Back to where the last putt was struck from, stopped: the stroke stays on the card.</summary>
    public void ResetBall()
    {
        outOfBoundCalled = false;
        Transform.Position = previousPosition;
        FreezeBall(false);
    }

    /// <summary>Turns about the vertical axis to face the target.</summary>
    public void PointTowards(Transform target)
    {
        var ahead = new Vector3(target.Position.X, Transform.Position.Y, target.Position.Z) - Transform.Position;
        if (ahead.LengthSquared() > 1e-10f)
            Transform.Rotation = Quaternion.LookRotation(ahead);
    }

    /// <summary>The magnet's pull this frame: it turns a ball rolling on towards the hole without speeding it up.</summary>
    public void AttractBall(float force, Vector3 direction, float distance)
    {
        if (rigidbody.IsKinematic)
            return;
        var velocity = rigidbody.Velocity;
        var speed = velocity.Length();
        var travel = speed > 1e-5f ? velocity / speed : Vector3.Zero;
        if (Vector3.Dot(travel, direction) < golfData.magnetDotThreshold && distance > golfData.magnetDistanceThreshold)
        {
            InMagnet = false;
            rigidbody.Velocity = velocity / golfData.magnetSlowdownDivider;
            return;
        }
        InMagnet = true;
        rigidbody.AddForce(direction * force, ForceMode.Impulse);
        var pulled = rigidbody.Velocity;
        var length = pulled.Length();
        if (length > 1e-5f)
            rigidbody.Velocity = pulled / length * speed;
    }

    public void SetGreenRadius(float radius) => greenRadius = radius;

    public void ResetMagnet() => InMagnet = false;

    /// <summary>The angle in degrees between a ground normal and straight up; 0 for a degenerate normal.</summary>
    public static float SlopeAngle(Vector3 normal)
    {
        var lengths = normal.Length() * Vector3.UnitY.Length();
        return lengths < 1e-15f
            ? 0
            : MathF.Acos(Math.Clamp(Vector3.Dot(normal, Vector3.UnitY) / lengths, -1, 1)) * Maths.Rad2Deg;
    }

    /// <summary>What the flat-ground rule does to a ball of this speed.</summary>
    public static FlatGround OnFlatGround(float speed, GolfMinigameData data) =>
        speed > data.minimumBallForceThresholdSlowDown && speed < data.minimumBallForceThreshold ? FlatGround.Slow
        : speed < data.minimumBallForceThresholdSlowDown ? FlatGround.Stop
        : FlatGround.Roll;

    public void OnContactEnter(Contact contact)
    {
        if (contact.Impulse.LengthSquared() > bounceSensitivity)
            AudioManager.Instance.Play(AudioID.SFX_Golf_BallBounce);
    }

    protected override void OnUpdate()
    {
        var distanceFromCenter = new Vector2(Transform.Position.X, Transform.Position.Z);
        if (distanceFromCenter.Length() > greenRadius && !outOfBoundCalled)
        {
            outOfBoundCalled = true;
            OnBallOutOfGreenLimits.SafeInvoke();
        }
    }

    protected override void OnLateUpdate()
    {
        if (model is not null)
            model.Rotation = rigidbody.Spin;
    }

    protected override void OnFixedUpdate()
    {
        if (rigidbody.IsKinematic)
            return;
        if (!InMagnet)
        {
            rigidbody.AddForce(windForce * startingForceOverTime * forceOverTime);
            forceOverTime = MathF.Max(0, forceOverTime - golfData.windForceOverTime);
            startingForceOverTime = MathF.Min(1, startingForceOverTime + golfData.windStartingForceOverTime);
        }

        rayHit = Physics.Raycast(
            new Ray(Transform.Position, -Vector3.UnitY),
            out groundHit,
            distanceRaycast,
            groundMask,
            hitTriggers: false
        );
        if (!rayHit)
            rigidbody.AddForce(Physics.Gravity * gravityScale, ForceMode.Acceleration);

        // A ball that has come to rest stops here, wherever it lies: in the magnet, on a slope or on the flat. Off
        // the green it waits, unheard, to be put back where it was struck from.
        var speed = rigidbody.Velocity.Length();
        if (rigidbody.IsResting || speed <= 0 && rayHit)
        {
            Stop();
            return;
        }
        if (InMagnet || !rayHit)
            return;

        var angle = SlopeAngle(groundHit.Normal);
        if (angle < golfData.minAngleToFreeze)
        {
            switch (OnFlatGround(speed, golfData))
            {
                case FlatGround.Slow:
                    rigidbody.Velocity /= golfData.slowdownDivider;
                    break;
                case FlatGround.Stop:
                    Stop();
                    break;
            }
        }
        else if (rigidbody.Velocity.Y < 0 && Frame.UnscaledTime - unfreezeTime > diffTime && (speed < 0.6f || slided))
        {
            slided = true;
            rigidbody.Velocity =
                rigidbody.Velocity
                / speed
                * Math.Clamp(speed * golfData.slideSpeedMultiplier, 0, golfData.maxSlidingSpeed);
        }
    }

    private void Stop()
    {
        if (NearCup?.TryTake(this) == true)
            return;
        if (outOfBoundCalled)
        {
            slided = false;
            FreezeBallSilent();
        }
        else
            FreezeBall(false);
    }

    public enum FlatGround
    {
        Roll,
        Slow,
        Stop,
    }
}
