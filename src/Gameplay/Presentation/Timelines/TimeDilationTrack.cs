namespace Korvane.Core.Timelines;

/// <summary>Slows or speeds its timeline, or the whole game, during its <see cref="TimeDilationAsset"/> clips.</summary>
public sealed class TimeDilationTrack : Track
{
    /// <summary>The mixer that was made last.</summary>
    public TimeDilationMixerBehaviour? MixerBehaviour { get; private set; }

    public override TrackMixer CreateMixer() => MixerBehaviour = new TimeDilationMixerBehaviour();
}
