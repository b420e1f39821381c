namespace Korvane.Game.Minigames.Fencing;

/// <summary>The smoothing of one virtual camera, kept so that it can be taken off for a cut and put back.</summary>
public readonly record struct CameraDampingSettings(VirtualCamera camera, Vector3 damping, Vector2 aimDamping)
{
    public CameraDampingSettings(VirtualCamera camera)
        : this(camera, camera.Damping, camera.AimDamping) { }

    public void SetNoDamping() => (camera.Damping, camera.AimDamping) = (Vector3.Zero, Vector2.Zero);

    public void ResetDamping() => (camera.Damping, camera.AimDamping) = (damping, aimDamping);
}
