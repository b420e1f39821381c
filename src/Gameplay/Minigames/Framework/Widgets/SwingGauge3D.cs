namespace Korvane.Game.Minigames;

/// <summary>
/// A pull-back gauge at the ball, in the world: a band stretched from the ball to a marker under the pull, coloured by
/// the pull's strength and thinner the harder it is, which trembles near full strength, and a row of arrows behind the
/// ball that light one after another while it shows. The sport's gauge places the marker and turns the band its own way.
/// </summary>
public abstract class SwingGauge3D : Component
{
    /// <summary>The band, stretched along its local z.</summary>
    public required Transform gaugeStreatch;
    public required Renderer fillGauge;
    public required Transform dragMarker;
    public required Renderer dragMarkerImg;
    public Gradient gaugeGradient = new(Color.White, Color.White);
    public IReadOnlyList<Renderer> backArrows = [];
    public IReadOnlyList<Animator> backArrowsAnim = [];

    /// <summary>Band length per unit of pull.</summary>
    public float uniteToSprite = 0.377f;
    public float gaugeScaleMin = 0.05f;
    public float gaugeScaleMax = 0.02f;

    /// <summary>The strength from which the gauge trembles, by <see cref="shakeForce"/>.</summary>
    public float shakeThreshold = 0.98f;
    public float shakeForce;
    public float timeBetweenArrow = 0.5f;
    public Color color = Color.White;
    public Color arrowColor = Color.White;

    private Routine? arrows;

    protected SwingGauge3D(float shakeForce) => this.shakeForce = shakeForce;

    /// <summary>The band's width for a strength: the harder the pull, the nearer to <see cref="gaugeScaleMax"/>.</summary>
    protected float BandWidth(float value) => gaugeScaleMin + Maths.Clamp01(value) * (gaugeScaleMax - gaugeScaleMin);

    /// <summary>Stretches the band to <paramref name="length"/> band units, as wide as the strength asks.</summary>
    protected void StretchBand(float value, float length) =>
        gaugeStreatch.LocalScale = new(BandWidth(value), gaugeStreatch.LocalScale.Y, length);

    /// <summary>A tremble of the pull's end, up to <paramref name="force"/> each way, once the pull is strong enough.</summary>
    protected Vector2? Tremble(float value, float force) =>
        value >= shakeThreshold ? Rng.InsideUnitCircle * force : null;

    /// <summary>Lights the back arrows from the first again, in <see cref="arrowColor"/>.</summary>
    protected void LightArrows()
    {
        StopRoutine(arrows);
        arrows = StartRoutine(GaugeArrows.LightInTurn(backArrows, backArrowsAnim, arrowColor, timeBetweenArrow));
    }

    /// <summary>Stops lighting the back arrows and hides them.</summary>
    protected void PutOutArrows()
    {
        StopRoutine(arrows);
        arrows = null;
        GaugeArrows.Hide(backArrows);
    }
}
