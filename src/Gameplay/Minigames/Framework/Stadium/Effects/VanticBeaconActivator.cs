/*
 * Lights the beacon in OnCreate if it is forced or due. Otherwise a routine checks the date at
 * each interval until ActivateBeacon sets beaconActive, which ends the loop.
 */
using Korvane.Game.UI.VFX;

namespace Korvane.VFX;

/// <summary>Lights the ceremonial beacon once its date has come.</summary>
public sealed class VanticBeaconActivator : Component
{
    public const float ACTIVATION_CHECK_INTERVAL = 20;

    public required ParticleSystem effect;

    private bool beaconActive;

    private static VfxDataRoot VFXData => MainDatabase.Instance.VfxDatabase.Data;
    private static bool IsDue => TimeManager.Instance.CurrentTime >= VFXData.BeaconActivationDate;

    public void ActivateBeacon()
    {
        effect.Play();
        beaconActive = true;
    }

    protected override void OnCreate()
    {
        if (VFXData.ForceBeaconActivation || IsDue)
        {
            ActivateBeacon();
            return;
        }
        effect.PlayOnEnable = false;
        effect.Stop();
        StartRoutine(CheckForBeaconActivation());
    }

    private IEnumerator CheckForBeaconActivation()
    {
        while (!beaconActive)
        {
            // The wait comes first because OnCreate has just checked; the beacon can therefore
            // light up to about 20 seconds after its date.
            yield return Wait.Seconds(ACTIVATION_CHECK_INTERVAL);
            if (IsDue)
                ActivateBeacon();
        }
    }
}
