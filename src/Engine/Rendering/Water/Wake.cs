namespace Korvane.Engine.Rendering;

/// <summary>
/// The broken water behind something that moves through it, a boat or a swimmer: a band of foam on the surface that
/// spreads and fades behind it. It is a flat trail kept on the water, so wakes of one material share a draw call.
/// </summary>
public sealed class Wake : Component
{
    private SceneObject? foam;
    private WaterSurface? water;

    /// <summary>How long the foam lasts behind, in seconds.</summary>
    public float Lifetime { get; set; } = 2.5f;

    /// <summary>The width of the foam where it is made, and how wide it has spread when it is gone, in metres.</summary>
    public float Width { get; set; } = 0.6f;
    public float Spread { get; set; } = 3f;

    public Color Foam { get; set; } = new(0.96f, 0.99f, 1f, 0.9f);

    public TrailRenderer? Trail { get; private set; }

    protected override void OnCreate()
    {
        Trail = new TrailRenderer
        {
            Material = ParticleMaterials.Foam,
            Horizontal = true,
            Lifetime = Lifetime,
            StartWidth = Width,
            EndWidth = Spread,
            StartColor = Foam,
            EndColor = Foam.WithAlpha(0),
            MinVertexDistance = 0.25f,
            HeightAt = Lie,
        };
        foam = new SceneObject("Foam").With(Trail).Spawn(Transform);
        Follow();
    }

    protected override void OnUpdate() => Follow();

    // Laid just over the water, and kept there as the swell moves it, so that it neither sinks nor floats above.
    private void Follow()
    {
        var here = Transform.Position;
        water = WaterSurface.Under(here);
        if (foam is not null)
            foam.Transform.Position = here with { Y = Lie(here) };
    }

    private float Lie(Vector3 point) => (water?.HeightAt(point) ?? Transform.Position.Y) + 0.02f;
}
