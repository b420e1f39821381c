namespace Korvane.Core.Timelines;

/// <summary>A clip of a <see cref="TimeDilationTrack"/>.</summary>
public sealed class TimeDilationAsset : TimelineClip
{
    public TimeDilationBehaviour Behaviour { get; init; } = new();
}
