namespace Korvane.Engine.Rendering;

/// <summary>
/// Leaves a ribbon along the path that its object has just travelled, fading and narrowing with age. Trails that share
/// a material, a layer and a stage are drawn together in one call, so their renderer's own colour and opacity are
/// those of the batch: colour a trail by <see cref="StartColor"/> and <see cref="EndColor"/>.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>A trail keeps no more points than this; the oldest go first.</summary>
    private const int MostPoints = 240;

    private readonly TrailPath points = new(MostPoints);
    private TrailBatch? batch;
    private Bounds ownBounds;

    public TrailRenderer()
    {
        Material = ParticleMaterials.Solid;
        CastShadows = false;
    }

    /// <summary>How long a point of the trail lasts, in seconds.</summary>
    public float Lifetime { get; set; } = 0.4f;
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Lays a new point once the object is this far from the last, in metres.</summary>
    public float MinVertexDistance { get; set; } = 0.05f;

    /// <summary>Lies flat, facing up, as a mark on the ground or the water; otherwise it faces the camera.</summary>
    public bool Horizontal { get; set; }

    /// <summary>
    /// The height at which a point of the trail lies, for a trail on something that moves as water does; by default
    /// each point stays at the height where it was laid.
    /// </summary>
    public Func<Vector3, float>? HeightAt { get; set; }

    /// <summary>Whether it lays new points. The points laid fade out as ever when it stops.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Ages by unscaled time, so that it fades in a pause too.</summary>
    public bool UseUnscaledTime { get; set; }

    public int PointCount => points.Count;

    /// <summary>A batch is seen as a whole: the first trail of it answers for all.</summary>
    public override Bounds Bounds => batch?.Leader == this ? batch.Bounds : ownBounds;

    internal Bounds OwnBounds => ownBounds;

    internal TrailPath Points => points;
    internal float Now => UseUnscaledTime ? Frame.UnscaledTime : Frame.Time;

    protected override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    /// <summary>Drops every point, as after a jump that the trail should not draw.</summary>
    public void Clear() => points.Clear();

    protected internal override Mesh? MeshFor(in Viewpoint view) => batch?.Leader == this ? batch.MeshFor(view) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        batch = TrailBatch.Join(this, RenderStage.Of(Transform));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        batch?.Leave(this);
        batch = null;
        Clear();
    }

    protected override void OnLateUpdate()
    {
        if (batch is not null && batch.Material != Material)
        {
            batch.Leave(this);
            batch = TrailBatch.Join(this, RenderStage.Of(Transform));
        }

        points.Expire(Now, Lifetime);
        var here = Transform.Position;
        if (Emitting)
            points.Lay(here, Now, MinVertexDistance);

        var bounds = new Bounds(here, Vector3.Zero);
        for (var i = 0; i < points.Count; i++)
            bounds.Encapsulate(points[i].Position);
        var width = MathF.Max(StartWidth, EndWidth);
        ownBounds = new Bounds(bounds.Center, bounds.Size + new Vector3(width));
    }
}
