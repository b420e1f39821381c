namespace Korvane.Engine.Rendering;

/// <summary>A value picked evenly between two limits; a plain number or a pair converts to it.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
