using Korvane.Engine.Tweening;

namespace Korvane.Engine.Animation;

/// <summary>The keys of one property, of up to four numbers, and the values between them.</summary>
internal sealed class KeyCurve
{
    private readonly List<Key<Vector4>> keys = [];
    private Key<Vector4>[]? baked;
    private Vector4[] slopes = [];
    private float bakedCycle;

    /// <summary>Adds a key, in place of any other at its time.</summary>
    public void Add(Key<Vector4> key)
    {
        keys.RemoveAll(other => other.Time == key.Time);
        keys.Insert(keys.FindLastIndex(other => other.Time < key.Time) + 1, key);
        baked = null;
    }

    /// <summary>The value at a time; with a positive <paramref name="cycle"/> the last key leads back into the first.</summary>
    public Vector4 Sample(float time, float cycle)
    {
        var all = baked is not null && bakedCycle == cycle ? baked : Bake(cycle);
        if (cycle > 0 && time < all[0].Time)
            time += cycle;
        if (time <= all[0].Time)
            return all[0].Value;
        if (time >= all[^1].Time)
            return all[^1].Value;

        var i = 1;
        while (all[i].Time <= time)
            i++;
        var (from, to) = (all[i - 1], all[i]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var change = to.Value - from.Value;
        if (to.Ease is { } ease)
            return from.Value + change * ease.Evaluate(t);
        return from.Value
            + change * (t * t * (3 - 2 * t))
            + span * t * (1 - t) * (slopes[i - 1] * (1 - t) - slopes[i] * t);
    }

    private Key<Vector4>[] Bake(float cycle)
    {
        var first = keys[0];
        Key<Vector4>[] all =
            cycle > 0 && keys[^1].Time < first.Time + cycle
                ? [.. keys, first with { Time = first.Time + cycle }]
                : [.. keys];
        var last = all.Length - 1;
        slopes = new Vector4[all.Length];
        for (var i = 1; i < last; i++)
            slopes[i] = Blend(Rate(i), Rate(i + 1));
        if (cycle > 0 && last > 0)
            slopes[0] = slopes[last] = Blend(Rate(last), Rate(1));
        bakedCycle = cycle;
        return baked = all;

        Vector4 Rate(int i) => (all[i].Value - all[i - 1].Value) / (all[i].Time - all[i - 1].Time);
    }

    // The harmonic mean, and flat at a turning point: that is what keeps the curve within its keys.
    private static Vector4 Blend(Vector4 a, Vector4 b) =>
        Vector4.ConditionalSelect(Vector4.GreaterThan(a * b, Vector4.Zero), 2 * a * b / (a + b), Vector4.Zero);
}
