namespace Korvane.Core.Audio;

/// <summary>Plays one of a list of sounds for a button or an animation event.</summary>
public sealed class PlaySFX(params AudioID[] audioId) : Component
{
    public void Play(int index = 0)
    {
        if (!AudioManager.IsInstanceNull)
            AudioManager.Instance.Play(audioId[index]);
    }

    public void Play3D(int index = 0) => AudioManager.Instance.Play(audioId[index], Transform);
}
