namespace Korvane.VFX;

/// <summary>A burst of particles, then a shake of the main camera.</summary>
public sealed class FacilityUpgrade : Component
{
    public required ParticleSystem particleSystem;
    public float timerToTrigger = 0.5f;
    public float cameraShakeDuration = 0.6f;
    public float cameraShakeDecreaseFactor = 2;
    public float cameraShakeAmount = 0.1f;

    public void TriggerEffect()
    {
        particleSystem.Stop();
        particleSystem.Clear();
        particleSystem.Play();
        StartRoutine(TimerToTriggerCameraShake());
    }

    public void TriggerCameraShake() => StartRoutine(ShakeCamera());

    private IEnumerator TimerToTriggerCameraShake()
    {
        yield return Wait.Seconds(timerToTrigger);
        TriggerCameraShake();
    }

    private IEnumerator ShakeCamera()
    {
        if (Camera.Main?.Transform is not { } camera)
            yield break;
        var rest = camera.LocalPosition;
        for (var left = cameraShakeDuration; left > 0; left -= Frame.DeltaTime * cameraShakeDecreaseFactor)
        {
            camera.LocalPosition = rest + Rng.InsideUnitSphere * cameraShakeAmount;
            yield return null;
        }
        camera.LocalPosition = rest;
    }
}
