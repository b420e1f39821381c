namespace Korvane.Engine.Splines;

/// <summary>An immutable 3D curve, addressed by the fraction of its length so that even steps cover even distances.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 32;

    // Cubic Bézier segments that share their ends: knot, handle, handle, knot, handle...
    private readonly Vector3[] points;
    private readonly float[] distances;

    private Spline(Vector3[] points, bool closed)
    {
        this.points = points;
        IsClosed = closed;
        distances = new float[SegmentCount * SamplesPerSegment + 1];
        for (var i = 1; i < distances.Length; i++)
            distances[i] =
                distances[i - 1]
                + Vector3.Distance(Position((i - 1f) / SamplesPerSegment), Position((float)i / SamplesPerSegment));
    }

    public bool IsClosed { get; }
    public float Length => distances[^1];

    private int SegmentCount => points.Length / 3;

    /// <summary>A smooth curve through the knots.</summary>
    public static Spline Through(params IReadOnlyList<Vector3> knots) => Build(knots, closed: false, smooth: true);

    /// <summary>A smooth curve through the knots and back to the first.</summary>
    public static Spline Loop(params IReadOnlyList<Vector3> knots) => Build(knots, closed: true, smooth: true);

    /// <summary>Straight lines between the knots.</summary>
    public static Spline Lines(params IReadOnlyList<Vector3> knots) => Build(knots, closed: false, smooth: false);

    /// <summary>Cubic Bézier segments: a start, then two handles and an end for each.</summary>
    public static Spline Bezier(params IReadOnlyList<Vector3> points) =>
        points.Count >= 4 && points.Count % 3 == 1
            ? new([.. points], closed: false)
            : throw new ArgumentException(
                "A Bézier spline takes a start and three points for each segment.",
                nameof(points)
            );

    public Vector3 PositionAt(float fraction) => Position(Parameter(fraction));

    public Vector3 TangentAt(float fraction) => Tangent(Parameter(fraction));

    public SplinePoint Evaluate(float fraction)
    {
        var parameter = Parameter(fraction);
        var tangent = Tangent(parameter);
        var up = (Vector3.Up - tangent * tangent.Y).Normalized;
        return new(Position(parameter), tangent, up == Vector3.Zero ? -Vector3.Forward * tangent.Y : up);
    }

    /// <summary>The same curve in another space, measured anew.</summary>
    public Spline Transformed(Matrix4x4 matrix) =>
        new(Array.ConvertAll(points, point => Vector3.Transform(point, matrix)), IsClosed);

    private static Spline Build(IReadOnlyList<Vector3> knots, bool closed, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(knots.Count);
        var segments = closed ? knots.Count : Math.Max(1, knots.Count - 1);
        var points = new Vector3[segments * 3 + 1];
        for (var i = 0; i < segments; i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            var reach = Vector3.Distance(from, to) / 3;
            points[i * 3] = from;
            points[i * 3 + 1] = from + reach * (smooth ? Heading(i) : (to - from).Normalized);
            points[i * 3 + 2] = to - reach * (smooth ? Heading(i + 1) : (to - from).Normalized);
            points[i * 3 + 3] = to;
        }
        return new(points, closed);

        Vector3 Knot(int i) => knots[closed ? (i + knots.Count) % knots.Count : Math.Clamp(i, 0, knots.Count - 1)];

        // The shorter neighbour steers less, so that a long straight stays straight beside a tight bend.
        Vector3 Heading(int i) => (Knot(i + 1) - Knot(i - 1)).Normalized;
    }

    private float Parameter(float fraction)
    {
        if (fraction <= 0 || Length <= 0)
            return 0;
        if (fraction >= 1)
            return SegmentCount;
        var distance = fraction * Length;
        var found = Array.BinarySearch(distances, distance);
        var sample =
            found >= 0 ? found : ~found - 1 + Maths.InverseLerp(distances[~found - 1], distances[~found], distance);
        return sample / SamplesPerSegment;
    }

    private ReadOnlySpan<Vector3> Segment(float parameter, out float t)
    {
        var index = Math.Min((int)parameter, SegmentCount - 1);
        t = parameter - index;
        return points.AsSpan(index * 3, 4);
    }

    private Vector3 Position(float parameter)
    {
        var p = Segment(parameter, out var t);
        var s = 1 - t;
        return s * s * s * p[0] + 3 * s * s * t * p[1] + 3 * s * t * t * p[2] + t * t * t * p[3];
    }

    private Vector3 Tangent(float parameter)
    {
        var p = Segment(parameter, out var t);

        // A handle that sits on its knot leaves no direction at the very end.
        t = Math.Clamp(t, 1e-4f, 1 - 1e-4f);
        var s = 1 - t;
        return (s * s * (p[1] - p[0]) + 2 * s * t * (p[2] - p[1]) + t * t * (p[3] - p[2])).Normalized;
    }
}
