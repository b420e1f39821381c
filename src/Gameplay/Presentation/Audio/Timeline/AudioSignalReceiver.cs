namespace Korvane.Core.Audio;

/// <summary>Carries out the sound cues of the tracks bound to it.</summary>
public sealed class AudioSignalReceiver : Component, IMarkerReceiver
{
    public void OnMarker(Director director, Marker marker)
    {
        if (marker is not SFXEmitter emitter)
            return;

        if (emitter.StopSfx)
            AudioManager.Instance.Stop(emitter.SFXId);
        else
            AudioManager.Instance.Play(emitter.SFXId, emitter.SpatialAnchor.Resolve(director));
    }
}
