namespace Korvane.Core.Audio;

/// <summary>Stops a sound whenever its object appears.</summary>
public sealed class StopSFXOnEnable(AudioID audioId) : Component
{
    protected override void OnEnable() => AudioManager.Instance.Stop(audioId);
}
