namespace Korvane.Game.Minigames.Golf.UI;

/// <summary>
/// The gauge drawn on the screen rather than on the green: a fill coloured by the pull's strength and a row of
/// arrows that fill one after another. The putting HUD shows it beside the preview while the player pulls, leaning
/// the way the putt is aimed, with the gauge that lies on the green.
/// </summary>
public sealed class GolfSwingGaugeController : Component
{
    public required Transform pointOfOrigin;
    public required Image fillGauge;
    public Gradient gaugeGradient = new(Color.White, Color.White);
    public Gradient closeGaugeGradient = new(Color.White, Color.White);
    public IReadOnlyList<Image> arrows = [];
    public Color color = Color.White;

    private float arrowFillThreshold = 1;

    public void UpdateGaugeFill(float value, bool isClose)
    {
        color = (isClose ? closeGaugeGradient : gaugeGradient).Evaluate(value);
        fillGauge.Color = color;
        foreach (var (i, arrow) in arrows.Index())
            arrow.Color = color.WithAlpha(ArrowOpacity(i, arrowFillThreshold, value));
    }

    /// <summary>How full arrow <paramref name="index"/> is at a pull of <paramref name="value"/>.</summary>
    public static float ArrowOpacity(int index, float threshold, float value) =>
        Maths.InverseLerp(index * threshold, (index + 1) * threshold, value);

    public void UpdateGaugeAngle(float angle) => pointOfOrigin.LocalRotation = Quaternion.Euler(0, 0, angle);

    public void ResetAngle() => pointOfOrigin.Rotation = Quaternion.Identity;

    protected override void OnCreate() => arrowFillThreshold = arrows.Count > 0 ? 1f / arrows.Count : 1;
}
