namespace Korvane.Core.Audio;

/// <summary>Plays a sound whenever its object disappears.</summary>
public sealed class PlaySFXOnDisable(AudioID audioId) : Component
{
    protected override void OnDisable()
    {
        // Everything is disabled as the game shuts down, the manager perhaps first.
        if (!AudioManager.IsInstanceNull)
            AudioManager.Instance.Play(audioId);
    }
}
