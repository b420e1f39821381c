/*
 * Controls the particle system that makes the flashes: its box, its rate and whether it plays.
 * Initialize sets the rate and the box and leaves the system stopped, so flashes need a later
 * Enable. FlashGroupManager makes these calls for several stands at once.
 */
namespace Korvane.VFX.CameraFlashes;

/// <summary>The camera flashes in one box of a stand.</summary>
public sealed class FlashlightsManager : Component
{
    public float lightX;
    public float lightY;
    public float lightZ;
    public ParticleSystem? flashlightParticleSystem;

    public void Initialize(float flashesAmount)
    {
        FlashesEmissionRateUpdate(flashesAmount);
        UpdateBoxScale();
        Disable();
    }

    public void SetFlashesAmount(float amount) => FlashesEmissionRateUpdate(amount);

    public void Enable()
    {
        if (flashlightParticleSystem is null)
            this.LogWarning("Attempting to play flash particle system but it is null");
        else
            flashlightParticleSystem.Play();
    }

    public void Disable()
    {
        if (flashlightParticleSystem is null)
            this.LogWarning("Attempting to stop flash particle system but it is null");
        else
            flashlightParticleSystem.Stop();
    }

    /// <summary>
    /// A change to lightX, lightY or lightZ shows only once this runs. With no particle system it
    /// does nothing, and gives no warning.
    /// </summary>
    public void UpdateBoxScale() => flashlightParticleSystem?.ShapeScale = new Vector3(lightX, lightY, lightZ);

    public void FlashesEmissionRateUpdate(float amount) => flashlightParticleSystem?.EmissionRate = amount;
}
