/*
 * Turns linear progress into eased progress. Only the In shape of each family has a formula:
 * Evaluate mirrors it for Out and joins two half-size copies for InOut, while Linear and Step
 * bypass it. Evaluate settles both ends first, so the formulas need not give exactly 0 there.
 */
namespace Korvane.Engine.Tweening;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Maps progress to eased progress; exactly 0 and 1 at and beyond the ends.</summary>
    public static float Evaluate(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.Linear => t,
            Ease.Step => 0,
            Ease.InSine
            or Ease.InQuad
            or Ease.InCubic
            or Ease.InQuart
            or Ease.InExpo
            or Ease.InBack
            or Ease.InElastic
            or Ease.InBounce => In(ease, t),
            Ease.OutSine
            or Ease.OutQuad
            or Ease.OutCubic
            or Ease.OutQuart
            or Ease.OutExpo
            or Ease.OutBack
            or Ease.OutElastic
            or Ease.OutBounce => 1 - In(ease, 1 - t),
            _ => t < 0.5f ? In(ease, 2 * t) / 2 : 1 - In(ease, 2 - 2 * t) / 2,
        };

    /// <summary>
    /// Picks the family by the order of the enum, so a new member of Ease must sit inside its
    /// family's run. Back is negative until t passes about 0.63.
    /// </summary>
    private static float In(Ease family, float t) =>
        family switch
        {
            <= Ease.InOutSine => 1 - MathF.Cos(t * MathF.PI / 2),
            <= Ease.InOutQuad => t * t,
            <= Ease.InOutCubic => t * t * t,
            <= Ease.InOutQuart => t * t * t * t,
            <= Ease.InOutExpo => MathF.Pow(2, 10 * (t - 1)),
            <= Ease.InOutBack => t * t * (2.70158f * t - 1.70158f),
            <= Ease.OutElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
            _ => 1 - Bounce(1 - t),
        };

    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at 1, so the curve has no jumps: at x = 2 they give 0.25 + 0.75
        // and 0.0625 + 0.9375.
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - centre) * (x - centre) + floor;
    }
}
