using Korvane.Engine.Splines;

namespace Korvane.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> can show. It stays where its transform is put unless it has a
/// path or something to follow, and keeps its rotation unless it has something to look at.
/// </summary>
public sealed class VirtualCamera : Component
{
    // A damping time is the time in which all but a hundredth of the way is made up.
    private const float DampingDecay = 4.605f;

    private static readonly StepList<VirtualCamera> enabled = new();
    private static long nextStamp;

    private long stamp;
    private bool settled;
    private float shakeStrength;
    private float shakeLength;
    private float shakeLeft;

    /// <summary>The highest is shown; among equals, the one enabled or given its priority last.</summary>
    public int Priority
    {
        get;
        set => (field, stamp) = (value, ++nextStamp);
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public Transform? Follow
    {
        get;
        set => (settled, field) = (settled && field == value, value);
    }

    public Vector3 FollowOffset { get; set; }
    public FollowMode FollowMode { get; set; }

    /// <summary>Seconds to catch up along each axis of the offset.</summary>
    public Vector3 Damping { get; set; }

    public Transform? LookAt
    {
        get;
        set => (settled, field) = (settled && field == value, value);
    }

    /// <summary>In world axes.</summary>
    public Vector3 LookAtOffset { get; set; }

    /// <summary>Seconds to catch up horizontally and vertically.</summary>
    public Vector2 AimDamping { get; set; }

    /// <summary>A rail in world space, which takes the place of following.</summary>
    public Spline? Path { get; set; }

    /// <summary>The fraction of the path's length at which the camera stands.</summary>
    public float PathPosition { get; set; }

    /// <summary>What it sees from, with its shake.</summary>
    public CameraState State =>
        new(Transform.Position + Transform.Rotation * ShakeOffset(), Transform.Rotation, FieldOfView);

    /// <summary>Trembles by up to <paramref name="strength"/> units, dying away.</summary>
    public void Shake(float strength, float seconds) =>
        (shakeStrength, shakeLength, shakeLeft) = (strength, seconds, seconds);

    internal static VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var camera in enabled)
        {
            if (
                best is null
                || camera.Priority > best.Priority
                || camera.Priority == best.Priority && camera.stamp > best.stamp
            )
                best = camera;
        }
        return best;
    }

    internal static void StepAll() =>
        enabled.Step(static camera =>
        {
            if (camera.Object.InSight)
                camera.Track(Frame.DeltaTime);
        });

    internal static void Reset() => enabled.Clear();

    protected override void OnEnable()
    {
        (settled, stamp) = (false, ++nextStamp);
        enabled.Add(this);
    }

    protected override void OnDisable() => enabled.Remove(this);

    private void Track(float seconds)
    {
        shakeLeft = MathF.Max(0, shakeLeft - seconds);
        if (Path is not null)
            MoveTo(Path.PositionAt(PathPosition), Quaternion.Identity, seconds);
        else if (Follow.IsAlive)
        {
            var axes = FollowMode switch
            {
                FollowMode.Target => Follow.Rotation,
                FollowMode.TargetYaw => Quaternion.Euler(0, Follow.Rotation.EulerAngles.Y, 0),
                _ => Quaternion.Identity,
            };
            MoveTo(Follow.Position + axes * FollowOffset, axes, seconds);
            if (FollowMode == FollowMode.Target && LookAt is null)
                Transform.Rotation = axes;
        }
        if (LookAt.IsAlive)
            AimAt(LookAt.Position + LookAtOffset - Transform.Position, seconds);
        settled = true;
    }

    private void MoveTo(Vector3 goal, Quaternion axes, float seconds)
    {
        var lag = Quaternion.Conjugate(axes) * (Transform.Position - goal);
        lag *= new Vector3(Kept(Damping.X, seconds), Kept(Damping.Y, seconds), Kept(Damping.Z, seconds));
        Transform.Position = lag.LengthSquared() < 1e-7f ? goal : goal + axes * lag;
    }

    private void AimAt(Vector3 direction, float seconds)
    {
        if (direction.LengthSquared() < 1e-8f)
            return;
        var goal = Angles(direction);
        var lag = Angles(Transform.Rotation * Vector3.Forward) - goal;
        var yaw = goal.X + MathF.IEEERemainder(lag.X, 360) * Kept(AimDamping.X, seconds);
        Transform.Rotation = Quaternion.Euler(goal.Y + lag.Y * Kept(AimDamping.Y, seconds), yaw, 0);
    }

    private static Vector2 Angles(Vector3 direction) =>
        Maths.Rad2Deg
        * new Vector2(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z))
        );

    private float Kept(float damping, float seconds) =>
        settled && damping > 0 ? MathF.Exp(-DampingDecay * seconds / damping) : 0;

    private Vector3 ShakeOffset() =>
        shakeLeft > 0
            ? shakeStrength
                * shakeLeft
                / shakeLength
                * new Vector3(MathF.Sin(shakeLeft * 71), MathF.Sin(shakeLeft * 93), 0)
            : Vector3.Zero;
}
