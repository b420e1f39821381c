namespace Korvane.Core.UI;

/// <summary>The cubic between two neighbouring anchors of a spline, and a place on it.</summary>
public readonly struct BezierSegment2D(
    UIBezierSpline spline,
    int index,
    UIBezierPoint start,
    UIBezierPoint end,
    float localT
)
{
    /// <summary>The mean of the chord and the control polygon, between which the true length lies.</summary>
    public float EstimatedLength =>
        0.5f
        * (
            Vector2.Distance(start.Position, start.NextPosition)
            + Vector2.Distance(start.NextPosition, end.PreviousPosition)
            + Vector2.Distance(end.PreviousPosition, end.Position)
            + Vector2.Distance(end.Position, start.Position)
        );

    public Vector2 GetPoint() => GetPoint(localT);

    public Vector2 GetPoint(float t) =>
        CurveUtil.CubicBezier(t, start.Position, start.NextPosition, end.PreviousPosition, end.Position);

    public Vector2 GetTangent() =>
        CurveUtil.GetTangent(localT, start.Position, start.NextPosition, end.PreviousPosition, end.Position);

    public float GetNormalizedT() => GetNormalizedT(localT);

    public float GetNormalizedT(float t) => (index + t) / spline.SegmentCount;
}
