namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// Follows a place along a curve sampled at even steps of its parameter: of the point reached so far and the samples
/// past it, up to a window ahead, which lies nearest to the place. The point reached wins a tie, and of two samples the
/// first. What the nearest point means (on the curve or off it, carried on or not) each tracer judges by its own rules.
/// </summary>
/// <param name="samples">How many even steps the curve is sampled in: sample <c>i</c> lies at <c>i / samples</c>.</param>
/// <param name="window">How far past the point reached a place may find the curve, as a share of it.</param>
/// <param name="sample">Where sample <c>i</c> lies, from 0 to <paramref name="samples"/>.</param>
/// <param name="squared">
/// Whether distances are measured squared, which orders the samples a little more finely than the distances
/// themselves do, for a tracer that needs no distance but the order.
/// </param>
public sealed class CurveFollower(int samples, float window, Func<int, Vector2> sample, bool squared = false)
{
    public int Samples => samples;

    public float Window => window;

    /// <summary>
    /// The point nearest to a place, from <paramref name="reached"/>, the point reached at share
    /// <paramref name="from"/>, to the window's end: its share of the curve, its sample (none for the point reached)
    /// and its distance (squared where the follower measures so).
    /// </summary>
    public (float Share, int Sample, float Distance) Nearest(Vector2 place, float from, Vector2 reached)
    {
        var (share, best, distance) = (from, -1, Measure(place, reached));
        var last = Math.Min(1, from + window);
        for (var i = (int)(from * samples); i <= last * samples; i++)
        {
            var t = (float)i / samples;
            if (t <= from)
                continue;
            var d = Measure(place, sample(i));
            if (d < distance)
                (share, best, distance) = (t, i, d);
        }
        return (share, best, distance);
    }

    private float Measure(Vector2 place, Vector2 point) =>
        squared ? Vector2.DistanceSquared(place, point) : Vector2.Distance(place, point);
}
