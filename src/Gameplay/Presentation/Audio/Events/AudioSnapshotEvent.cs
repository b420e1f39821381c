using Korvane.Engine.Audio;

namespace Korvane.Core.Audio;

/// <summary>An audio event that makes no sound: it moves the mixer to a snapshot and finishes at once.</summary>
public sealed class AudioSnapshotEvent : AudioEventBase
{
    public MixerSnapshot? snapshot;
    public float transitionTime;

    public override IEnumerable<AudioSource> Sources => [];

    public override void Play()
    {
        snapshot?.TransitionTo(transitionTime);
        FinishEvent();
    }

    public override void Stop(float fadeOutTime = 0) { }

    protected override AudioSource? FirstSource() => null;
}
