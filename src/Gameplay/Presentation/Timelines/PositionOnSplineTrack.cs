namespace Korvane.Core.Timelines;

/// <summary>Moves the bound transform along the splines of its <see cref="PositionOnSplineAsset"/> clips.</summary>
public sealed class PositionOnSplineTrack : Track
{
    public bool RotateToSpline { get; init; }
    public Vector3 PositionOffset { get; init; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 RotationOffset { get; init; }

    public override TrackMixer CreateMixer() => new PositionOnSplineMixerBehaviour(this);
}
