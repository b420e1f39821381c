namespace Korvane.Core.Timelines;

/// <summary>Which spline a clip follows, and how.</summary>
public sealed class PositionOnSplineBehaviour(SceneReference<SplinePath> spline)
{
    public SceneReference<SplinePath> Spline => spline;

    /// <summary>The fraction of the spline reached at each fraction of the clip.</summary>
    public Curve NormalizedT { get; init; } = Curve.Linear((0, 0), (1, 1));
    public Vector3 PositionOffset { get; init; }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 RotationOffset { get; init; }

    public SplinePath? GetSpline(Director director) => spline.Resolve(director);
}
