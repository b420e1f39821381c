namespace Korvane.VFX;

/// <summary>A burst of particles, then a shake of the main camera.</summary>
public sealed class FacilityUpgrade : Component
{
    public required ParticleSystem particleSystem;
    public float timerToTrigger = 0.5f;
    public float cameraShakeDuration = 0.6f;
    public float cameraShakeDecreaseFactor = 2;
    public float cameraShakeAmount = 0.1f;

    private CameraBrain? heldBrain;
    private (Transform Camera, Vector3 AtRest)? shaken;

    public void TriggerEffect()
    {
        particleSystem.Stop();
        particleSystem.Clear();
        particleSystem.Play();
        StartRoutine(TimerToTriggerCameraShake());
    }

    public void TriggerCameraShake() => StartRoutine(ShakeCamera());

    /// <summary>
    /// A shake cut short, by the burst's venue being switched off (which stops its routines) or by the scene's end,
    /// hands the camera back all the same.
    /// </summary>
    protected override void OnDisable()
    {
        StopAllRoutines();
        EndShake();
    }

    private IEnumerator TimerToTriggerCameraShake()
    {
        yield return Wait.Seconds(timerToTrigger);
        TriggerCameraShake();
    }

    private IEnumerator ShakeCamera()
    {
        if (Camera.Main is not { } main)
            yield break;
        var camera = main.Transform;
        // The virtual cameras place the camera every frame: they keep their hands off it while it shakes.
        if (main.Get<CameraBrain>() is { Enabled: true } brain)
            (heldBrain, brain.Enabled) = (brain, false);
        var rest = camera.LocalPosition;
        shaken ??= (camera, rest);
        for (var left = cameraShakeDuration; left > 0; left -= Frame.DeltaTime * cameraShakeDecreaseFactor)
        {
            camera.LocalPosition = rest + Rng.InsideUnitSphere * cameraShakeAmount;
            yield return null;
        }
        EndShake();
    }

    private void EndShake()
    {
        if (shaken is var (camera, rest) && camera.Object.IsAlive)
            camera.LocalPosition = rest;
        if (heldBrain.IsAlive)
            heldBrain.Enabled = true;
        (shaken, heldBrain) = (null, null);
    }
}
