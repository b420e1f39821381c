/*
 * Gives a value for a time from a row of keyframes. Evaluate finds the two keys round the time and
 * Between blends them with a cubic Hermite formula. The factories differ in the tangents they set,
 * which Slope works out from neighbouring points. Evaluate relies on the time order without
 * checking it, also after a change to the public array.
 */
namespace Korvane.Engine;

/// <summary>A cubic curve through keyframes in time order; it holds its end values outside them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    public Keyframe[] keys = keys;

    public Curve()
        : this([]) { }

    public static Curve Constant(float value) => new(new Keyframe(0, value), new Keyframe(1, value));

    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([
            .. points.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))),
        ]);

    /// <summary>A curve without corners through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1))
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].time)
            return keys[0].value;

        // The strict comparison lets the later of two keys at one time win, which makes a jump,
        // and keeps the span given to Between above zero.
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].value;
    }

    private static float Between(Keyframe from, Keyframe to, float time)
    {
        float span = to.time - from.time;
        float t = (time - from.time) / span;
        float rest = 1 - t;
        // Tangents are value per unit of time, so the span scales them to this stretch. With zero
        // tangents, 0 to 10 gives 5 halfway and 1.5625 a quarter of the way.
        return from.value
            + (to.value - from.value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.outTangent * rest - to.inTangent * t);
    }

    /// <summary>
    /// Clamping the indices leaves an end point with a one-sided slope, or 0 where both indices
    /// meet.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int first, int last)
    {
        var from = points[Math.Max(first, 0)];
        var to = points[Math.Min(last, points.Length - 1)];
        return to.Time == from.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
    }
}
