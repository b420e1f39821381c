/*
 * Converts between distance, share of the length and t by interpolating in a table that must
 * ascend from 0 to 1. Entry i stands for the share i / Steps.
 */
namespace Korvane.Core.UI;

/// <summary>A spline's parameters at equal steps of distance, for moving along it at a steady speed.</summary>
public sealed class EvenlySpacedTsContainer(UIBezierSpline spline, float splineLength, float[] evenlySpacedTs)
{
    public readonly float splineLength = splineLength;
    public readonly float[] evenlySpacedTs = evenlySpacedTs;

    private int Steps => evenlySpacedTs.Length - 1;

    public float GetNormalizedTAtDistance(float distance) => GetNormalizedTAtPercentage(distance / splineLength);

    public float GetNormalizedTAtPercentage(float percentage)
    {
        var x = Confine(percentage) * Steps;
        // A share of 1 gives x = Steps; the cap keeps index + 1 inside the table.
        var index = Math.Min((int)x, Steps - 1);
        return float.Lerp(evenlySpacedTs[index], evenlySpacedTs[index + 1], x - index);
    }

    public float GetPercentageAtNormalizedT(float normalizedT)
    {
        var t = Confine(normalizedT);
        var index = Array.BinarySearch(evenlySpacedTs, t);
        if (index >= 0)
            return (float)index / Steps;

        // A miss gives the complement of the next larger entry's index. In [0, 0.4, 1], 0.7 gives
        // below = 1 and (1 + 0.5) / 2 = 0.75.
        var below = ~index - 1;
        return (below + Maths.InverseLerp(evenlySpacedTs[below], evenlySpacedTs[below + 1], t)) / Steps;
    }

    private float Confine(float fraction) => spline.loop ? Maths.Repeat(fraction, 1) : Maths.Clamp01(fraction);
}
