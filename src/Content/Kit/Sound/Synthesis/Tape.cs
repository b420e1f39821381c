/*
 * Holds a fixed-length buffer of stereo samples, X for left and Y for right, with operations that
 * can be chained. Record fills a new tape from a function of time. Add, Shape, Normalized and the
 * filters then change that tape in place and return it, while Folded returns a new one.
 */
using Korvane.Engine.Audio;
using NWaves.Filters.BiQuad;

namespace Korvane.Content.Sounds;

/// <summary>A stretch of stereo samples being worked on.</summary>
public sealed class Tape(float seconds)
{
    public const float Rate = AudioOutput.SampleRate;

    public Vector2[] Frames { get; } = new Vector2[FramesIn(seconds)];

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>Asks for each sample in order, by its time in seconds.</summary>
    public static Tape Record(float seconds, Func<float, Vector2> sampleAt)
    {
        var tape = new Tape(seconds);
        for (var i = 0; i < tape.Frames.Length; i++)
            tape.Frames[i] = sampleAt(i / Rate);
        return tape;
    }

    /// <summary>Mixes another tape in; what does not fit is dropped.</summary>
    public Tape Add(Tape other, float at = 0, float gain = 1, float pan = 0)
    {
        // The squares of the two gains add up to the same sum at any pan, so loudness holds as a
        // sound moves: pan 0 gives 1 and 1, 0.9 gives about 0.32 and 1.38. Pan must stay within -1
        // to 1, or a root is NaN.
        var gains = gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        var target = Frames.AsSpan(Math.Min(FramesIn(at), Frames.Length));
        var source = other.Frames.AsSpan(0, Math.Min(other.Frames.Length, target.Length));
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gains;
        return this;
    }

    public Tape Shape(Func<float, float> gainAt)
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] *= gainAt(i / Rate);
        return this;
    }

    /// <summary>Scales it so that its highest sample is 1.</summary>
    public Tape Normalized()
    {
        var peak = Peak();
        // A silent tape has no peak to divide by, so it is returned as it is.
        return peak > 0 ? Shape(_ => 1 / peak) : this;
    }

    public float Peak()
    {
        var peak = Vector2.Zero;
        foreach (var frame in Frames)
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        return MathF.Max(peak.X, peak.Y);
    }

    public Tape LowPass(float cutoff) => Filter(() => new LowPassFilter(cutoff / Rate, 0.707));

    public Tape HighPass(float cutoff) => Filter(() => new HighPassFilter(cutoff / Rate, 0.707));

    public Tape Folded(float loopSeconds)
    {
        var loop = new Tape(loopSeconds);
        // The tail wraps onto the start: a 5 second tape folded to 4 has its last second mixed
        // into its first.
        for (var i = 0; i < Frames.Length; i++)
            loop.Frames[i % loop.Frames.Length] += Frames[i];
        return loop;
    }

    private Tape Filter(Func<BiQuadFilter> create)
    {
        // A filter remembers earlier samples, so each side needs its own.
        var (left, right) = (create(), create());
        foreach (ref var frame in Frames.AsSpan())
            frame = new Vector2(left.Process(frame.X), right.Process(frame.Y));
        return this;
    }
}
