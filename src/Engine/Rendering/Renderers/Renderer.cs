namespace Korvane.Engine.Rendering;

/// <summary>Something that cameras draw. Subclasses supply the mesh and its bounds.</summary>
public abstract class Renderer : Component
{
    /// <summary>A caster that has kept still for this many draws joins the cached shadows.</summary>
    private const int DrawsToSettle = 120;

    private bool wasVisible;
    private int drawsUntilSettled;
    private (Mesh? Mesh, int Version) lastShape;
    private (int Hierarchy, int Stages) stageFoundAt = (-1, -1);

    /// <summary>Raised when the renderer enters the view of any camera.</summary>
    public event Action? BecameVisible;

    /// <summary>Raised when it leaves the view of every camera, or is disabled while in view.</summary>
    public event Action? BecameInvisible;

    public Material Material { get; set; } = Material.Lit;

    /// <summary>Multiplies the colours of this copy.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this copy, whatever its material.</summary>
    public float Opacity { get; set; } = 1f;
    public Tint Tint { get; set; } = Tint.None;

    /// <summary>Only opaque materials cast shadows.</summary>
    public bool CastShadows { get; set; } = true;

    /// <summary>
    /// How many layers of other opaque parts lie over this one, 0 to <see cref="MostBeneath"/>: a body under its
    /// clothes is 1. Opaque parts are drawn from the top layer down, so that the depth test spares the pixels of a part
    /// that those drawn before it cover; where two parts meet at one depth, the one above stays in front. Faded and
    /// see-through parts keep their own order.
    /// </summary>
    public int Beneath
    {
        get;
        set => field = value is >= 0 and <= MostBeneath ? value : throw new ArgumentOutOfRangeException(nameof(value));
    }

    public const int MostBeneath = 7;

    /// <summary>
    /// Whether this part is flat ground laid over taller ground, as a green on the rolling land round it. Large flat
    /// parts are drawn after the rest, since what stands on the ground hides it; this one is drawn among the tall ones,
    /// by its size, before the land and the backdrop under it, so that the depth test spares what it hides of them.
    /// </summary>
    public bool OverGround { get; set; }

    /// <summary>The box around the renderer, in the world.</summary>
    public abstract Bounds Bounds { get; }

    public bool IsVisible
    {
        get
        {
            if (!IsActiveAndEnabled)
                return false;
            var stage = RenderStage.Of(Transform);
            foreach (var camera in RenderWorld.Cameras)
            {
                if (camera.Draws(Object.Layer) && camera.Stage == stage && camera.Viewpoint.Sees(Bounds))
                    return true;
            }
            return false;
        }
    }

    internal int Id { get; } = ResourceIds.Next();
    internal int Slot { get; set; }

    /// <summary>As of the last <see cref="Refresh"/>.</summary>
    internal Matrix4x4 DrawnMatrix { get; private set; }
    internal Bounds DrawnBounds { get; private set; }
    internal RenderStage? Stage { get; private set; }
    internal bool IsMirrored { get; private set; }
    internal virtual bool IsSettled => drawsUntilSettled == 0;

    /// <summary>Counts the draws in which the renderer had moved or changed shape.</summary>
    internal int Changes { get; private set; }

    /// <summary>The mesh when it and the transform alone decide the shape; null for what deforms.</summary>
    internal virtual Mesh? RigidMesh => null;

    /// <summary>Takes the mesh's vertices to the world.</summary>
    protected virtual Matrix4x4 MeshToWorld => Transform.LocalToWorld;

    /// <summary>What to draw from a viewpoint; null for nothing.</summary>
    protected internal abstract Mesh? MeshFor(in Viewpoint view);

    /// <summary>Cached shadows outlive the viewpoint, so they use the full mesh.</summary>
    internal virtual Mesh? ShadowMeshFor(in Viewpoint view) => IsSettled ? RigidMesh : MeshFor(view);

    /// <summary>Notes where the renderer is, once before each draw.</summary>
    internal void Refresh()
    {
        // Looked up again only once the hierarchy or the stages have changed, not through every ancestor each frame.
        var now = (Transform.HierarchyChanges, RenderStage.Changes);
        if (now != stageFoundAt)
            (Stage, stageFoundAt) = (RenderStage.Of(Transform), now);
        var matrix = MeshToWorld;
        var rigid = RigidMesh;
        var shape = (rigid, rigid?.Version ?? 0);
        if (rigid is not null && shape == lastShape && matrix == DrawnMatrix)
        {
            drawsUntilSettled = Math.Max(0, drawsUntilSettled - 1);
            return;
        }
        var isFirstSight = rigid is not null && lastShape.Mesh is null;
        drawsUntilSettled = isFirstSight ? 0 : DrawsToSettle;
        (DrawnMatrix, DrawnBounds, lastShape) = (matrix, Bounds, shape);
        Changes++;
        IsMirrored = matrix.GetDeterminant() < 0f;
    }

    internal void ReportVisibility()
    {
        if (BecameVisible is not null || BecameInvisible is not null)
            Report(IsVisible);
    }

    protected override void OnEnable() => RenderWorld.Add(this);

    protected override void OnDisable()
    {
        RenderWorld.Remove(this);
        Report(false);
    }

    private void Report(bool visible)
    {
        if (visible == wasVisible)
            return;
        wasVisible = visible;
        (visible ? BecameVisible : BecameInvisible).InvokeEach();
    }
}
