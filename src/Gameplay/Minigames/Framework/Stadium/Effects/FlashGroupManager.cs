namespace Korvane.VFX.CameraFlashes;

/// <summary>Switches the camera flashes of several stands together. They start off.</summary>
public sealed class FlashGroupManager : Component
{
    /// <summary>Flashes a second, from each emitter.</summary>
    public float flashesAmount;
    public List<FlashlightsManager> flashlightsManagers = [];

    public void InitializeFlashes() => flashlightsManagers.ForEach(emitter => emitter.Initialize(flashesAmount));

    /// <summary>Takes the active emitters on and below this object.</summary>
    public void PopulateFlashList()
    {
        flashlightsManagers = [.. GetAllInChildren<FlashlightsManager>()];
        InitializeFlashes();
    }

    public void EnableFlashes() => flashlightsManagers.ForEach(emitter => emitter.Enable());

    public void DisableFlashes() => flashlightsManagers.ForEach(emitter => emitter.Disable());

    public void SetFlashAmount(float amount)
    {
        flashesAmount = amount;
        flashlightsManagers.ForEach(emitter => emitter.SetFlashesAmount(amount));
    }

    protected override void OnCreate() => InitializeFlashes();
}
