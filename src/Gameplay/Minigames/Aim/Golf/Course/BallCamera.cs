namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// The camera that rides after the rolling ball: each physics step it keeps its offset from the ball along its own
/// axes and turns towards the hole, its angles held between two limits (each from 0 to 360 degrees).
/// </summary>
public sealed class BallCamera : Component
{
    /// <summary>Along the camera's own right, up and forward axes.</summary>
    public Vector3 offset = new(0, 0.9f, -2.6f);
    public Vector3 minRotation = Vector3.Zero;
    public Vector3 maxRotation = new(360, 360, 360);
    public bool lookAtTarget = true;
    public bool lookLikeTarget = true;
    public Transform? followTarget;
    public Transform? lookTarget;

    public VirtualCamera VirtualCamera => field ??= Object.Require<VirtualCamera>();

    public void SetFollowTarget(Transform? target) => followTarget = target;

    public void SetLookTarget(Transform? target) => lookTarget = target;

    /// <summary>Takes the hit camera's turn at the stroke, just before this camera goes live.</summary>
    public void SetRotation(Quaternion rotation)
    {
        if (lookLikeTarget)
            Transform.Rotation = rotation;
    }

    /// <summary>Each angle held between its limits, all in 0..360.</summary>
    public static Vector3 Clamp(Vector3 angles, Vector3 min, Vector3 max) =>
        new(Math.Clamp(angles.X, min.X, max.X), Math.Clamp(angles.Y, min.Y, max.Y), Math.Clamp(angles.Z, min.Z, max.Z));

    protected override void OnFixedUpdate()
    {
        var turn = Transform.Rotation;
        if (followTarget is not null)
            Transform.Position =
                followTarget.Position
                + offset.X * (turn * Vector3.UnitX)
                + offset.Y * (turn * Vector3.UnitY)
                + offset.Z * (turn * Vector3.UnitZ);
        if (lookTarget is null || !lookAtTarget)
            return;
        var ahead = lookTarget.Position - Transform.Position;
        if (ahead.LengthSquared() < 1e-8f)
            return;
        var look = Quaternion.LookRotation(ahead);
        Transform.Rotation = Quaternion.Euler(Clamp(look.EulerAngles, minRotation, maxRotation));
    }
}
