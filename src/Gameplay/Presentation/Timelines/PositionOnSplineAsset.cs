namespace Korvane.Core.Timelines;

/// <summary>A clip of a <see cref="PositionOnSplineTrack"/>.</summary>
public sealed class PositionOnSplineAsset(PositionOnSplineBehaviour behaviour) : TimelineClip
{
    public PositionOnSplineBehaviour Behaviour => behaviour;
}
