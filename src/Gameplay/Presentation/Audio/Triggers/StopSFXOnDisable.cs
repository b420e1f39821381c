namespace Korvane.Core.Audio;

/// <summary>Stops a sound whenever its object disappears.</summary>
public sealed class StopSFXOnDisable(AudioID audioId) : Component
{
    protected override void OnDisable()
    {
        if (!AudioManager.IsInstanceNull)
            AudioManager.Instance.Stop(audioId);
    }
}
