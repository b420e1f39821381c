namespace Korvane.Engine.Animation;

/// <summary>Clips laid along a float parameter, in rising order; the two around its value play mixed and in step.</summary>
public sealed class ClipBlend(string name, string parameter, params (float At, Clip Clip)[] points) : Motion(name)
{
    internal AnimatorId Parameter { get; } = parameter;

    internal override IEnumerable<Clip> Clips => points.Select(point => point.Clip);

    internal ClipMix At(float value)
    {
        var upper = 0;
        while (upper < points.Length - 1 && points[upper].At < value)
            upper++;
        var (from, to) = (points[Math.Max(0, upper - 1)], points[upper]);
        return new(from.Clip, to.Clip, upper == 0 ? 0 : Maths.InverseLerp(from.At, to.At, value));
    }
}
