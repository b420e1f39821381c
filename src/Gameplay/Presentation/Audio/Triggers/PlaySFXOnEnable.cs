namespace Korvane.Core.Audio;

/// <summary>Plays a sound whenever its object appears.</summary>
public sealed class PlaySFXOnEnable(AudioID audioId) : Component
{
    protected override void OnEnable()
    {
        if (!AudioManager.IsInstanceNull)
            AudioManager.Instance.Play(audioId);
    }
}
