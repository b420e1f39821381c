namespace Korvane.Game.Utilities;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateOnSelf : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public required Vector3 rotation;

    protected override void OnUpdate()
    {
        if (!Object.InSight)
            return;
        var step = rotation * Frame.DeltaTime;
        Transform.LocalRotation = Quaternion.Normalize(
            Transform.LocalRotation * Quaternion.Euler(step.X, step.Y, step.Z)
        );
    }
}
