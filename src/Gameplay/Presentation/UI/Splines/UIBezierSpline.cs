/*
 * Evaluates a curve in which each segment takes an equal share of t, whatever its length.
 * CalculateEvenlySpacedTs makes up for that by walking the curve and noting t at equal distances.
 * Segments are built from the anchors on each call, so edits show at once in Evaluate, but a table
 * made earlier keeps its old values.
 */
namespace Korvane.Core.UI;

/// <summary>A chain of cubic curves in the local space of an interface element; t runs from 0 to 1 over all of it.</summary>
public sealed class UIBezierSpline : Component
{
    public const float DefaultResolution = 10;
    public const float DefaultAccuracy = 3;

    private const float StraightHandleShare = 0.3f;
    private const float LongestStraightHandle = 50;

    public List<UIBezierPoint> points = [];
    public bool loop;

    public int Count => points.Count;
    public int SegmentCount => loop ? Count : Count - 1;

    /// <summary>Measured when first read. Changing the points does not measure it again.</summary>
    public EvenlySpacedTsContainer EvenlySpacedTs
    {
        get => field ??= CalculateEvenlySpacedTs(DefaultResolution, DefaultAccuracy);
        set;
    }

    public UIBezierPoint this[int index] => points[index];

    /// <summary>
    /// The new anchors are all in Free mode.
    /// </summary>
    public void SetPoints(IEnumerable<BezierPoint2D> newPoints) =>
        points = [.. newPoints.Select(point => new UIBezierPoint(point))];

    public Vector2 Evaluate(float normalizedT) => SegmentAt(normalizedT).GetPoint();

    public Vector2 EvaluateTangent(float normalizedT) => SegmentAt(normalizedT).GetTangent();

    /// <param name="resolution">Entries of the table for a segment of average length.</param>
    /// <param name="accuracy">Samples of the curve for each entry.</param>
    public EvenlySpacedTsContainer CalculateEvenlySpacedTs(float resolution, float accuracy)
    {
        var segments = Enumerable.Range(0, SegmentCount).Select(index => Segment(index, 0)).ToArray();
        var average = segments.Length > 0 ? segments.Average(segment => segment.EstimatedLength) : 0;
        // A curve of no length has no spacing to divide by, so its table is just the two ends.
        if (average <= 0)
            return new EvenlySpacedTsContainer(this, 0, [0, 1]);

        var spacing = average / resolution;
        var ts = new List<float>((int)MathF.Ceiling(segments.Length * resolution * 1.25f)) { 0 };
        var previous = points[0].Position;
        var remaining = spacing;
        foreach (var segment in segments)
        {
            // Samples lie about equally far apart in every segment: with an average of 100,
            // resolution 10 and accuracy 3, a segment of 200 gets steps of 1/60. One of zero
            // length gets an infinite step, cut to a single sample.
            var step = average / (resolution * accuracy * segment.EstimatedLength);
            for (var t = 0f; t < 1; )
            {
                var sampleT = MathF.Min(1, t + step);
                var sample = segment.GetPoint(sampleT);
                var distance = Vector2.Distance(previous, sample);
                // One sample may pass several entries. With 4 remaining of a distance of 8, t
                // moves halfway to the sample, and the rest is measured again from there.
                while (remaining <= distance)
                {
                    t += (sampleT - t) * remaining / distance;
                    ts.Add(segment.GetNormalizedT(t));
                    remaining = spacing;
                    distance = Vector2.Distance(segment.GetPoint(t), sample);
                }
                // What is left carries over into the next segment, so the spacing does not start
                // afresh at an anchor.
                remaining -= distance;
                (t, previous) = (sampleT, sample);
            }
        }

        // Taken before an entry is dropped, as it counts them: 4 entries at spacing 10 with 7
        // remaining make 33. The last entry then goes, since a final step of 13 is nearer to even
        // than one of 3.
        var length = ts.Count * spacing - remaining;
        if (remaining >= spacing * 0.5f && ts.Count > 1)
            ts.RemoveAt(ts.Count - 1);
        return new EvenlySpacedTsContainer(this, length, [.. ts, 1]);
    }

    /// <summary>Makes every segment straight, leaving the anchors where they are.</summary>
    public void Linearize()
    {
        if (Count < 2)
            return;

        for (var index = 0; index < SegmentCount; index++)
        {
            var (start, end) = (points[index], points[(index + 1) % Count]);
            var chord = end.Position - start.Position;
            var handle = chord.Normalized * MathF.Min(chord.Length() * StraightHandleShare, LongestStraightHandle);
            // Written through Point, because NextPosition could move the other handle, which
            // shapes the neighbouring segment.
            start.Point = start.Point with { nextPosition = start.Position + handle };
            end.Point = end.Point with { previousPosition = end.Position - handle };
        }
    }

    public void Offset(Vector2 offset) => Apply(Matrix3x2.CreateTranslation(offset));

    /// <summary>Turns the curve anticlockwise about the origin, by degrees.</summary>
    public void Rotate(float angle) => Apply(Matrix3x2.CreateRotation(angle * Maths.Deg2Rad));

    public void Scale(float factor) => Apply(Matrix3x2.CreateScale(factor));

    public void FlipX() => Apply(Matrix3x2.CreateScale(-1, 1));

    public void FlipY() => Apply(Matrix3x2.CreateScale(1, -1));

    private void Apply(Matrix3x2 matrix)
    {
        foreach (var point in points)
            point.Point = point.Point.Transformed(matrix);
    }

    private BezierSegment2D SegmentAt(float normalizedT)
    {
        var x = (loop ? Maths.Repeat(normalizedT, 1) : Maths.Clamp01(normalizedT)) * SegmentCount;
        // On an open spline t = 1 gives x = SegmentCount, which becomes the end of the last
        // segment. A single anchor has no segments, and the lower bound gives it a segment from
        // itself to itself.
        var index = Math.Max(0, Math.Min((int)x, SegmentCount - 1));
        return Segment(index, x - index);
    }

    private BezierSegment2D Segment(int index, float localT) =>
        new(this, index, points[index], points[(index + 1) % Count], localT);
}
