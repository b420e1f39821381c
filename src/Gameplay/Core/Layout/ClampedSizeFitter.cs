/*
 * Lets the base fitter size an axis, then clamps that result: with the default maximum, a width of
 * 2500 becomes 1920.
 */
namespace Korvane.Core.Utils;

/// <summary>Fits its content, but within limits.</summary>
public sealed class ClampedSizeFitter : ContentFitter
{
    public Vector2 sizeMin;
    public Vector2 sizeMax = new(1920, 1080);

    public override void Fit(Axis axis)
    {
        base.Fit(axis);
        RectTransform.SetSizeAlong(
            axis,
            MathUtils.Clamp(RectTransform.Size[(int)axis], sizeMin[(int)axis], sizeMax[(int)axis])
        );
    }
}
