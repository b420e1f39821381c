namespace Korvane.Core.Audio;

/// <summary>A track of sound cues, to be bound to an <see cref="AudioSignalReceiver"/>.</summary>
public sealed class AudioSignalTrack : Track
{
    public AudioSignalTrack Play(float time, AudioID id, SceneReference<Transform> anchor = default) =>
        With(new SFXEmitter(id) { Time = time, SpatialAnchor = anchor });

    public AudioSignalTrack Stop(float time, AudioID id) => With(new SFXEmitter(id) { Time = time, StopSfx = true });

    private AudioSignalTrack With(SFXEmitter emitter)
    {
        Mark(emitter);
        return this;
    }
}
