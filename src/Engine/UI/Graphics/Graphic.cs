namespace Korvane.Engine.UI;

/// <summary>Something the interface draws and pointers can hit. Its mesh is kept until it is marked dirty.</summary>
public abstract class Graphic : UIComponent
{
    private readonly UIMesh mesh = new();
    private bool isMeshDirty = true;
    private int atlasGeneration;
    private float lastZoom;
    private float meshZoom = 1;
    private bool isEnabled;

    public Color Color
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour; for a label, over each character.</summary>
    public CornerColors? Gradient
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Adds light to what lies below instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>From 0, full colour, to 1, grey.</summary>
    public float Desaturation { get; set; }

    public bool RaycastTarget
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (isEnabled && value)
                RaycastTargets.Enlist(this);
            else
                RaycastTargets.Dismiss(this);
        }
    } = true;

    /// <summary>Where the graphic stands in the list of raycast targets, or -1 while it is none.</summary>
    internal int RaycastSlot { get; set; } = -1;

    // What the composer last drew for this graphic, and in which of its frames: the same in two frames running is still.
    internal ulong ComposedPrint { get; set; }
    internal int ComposedAt { get; set; } = -1;

    /// <summary>What the composer last made of the graphic, so that it can repeat it while nothing that it draws from changes.</summary>
    internal ComposedPieces Composed { get; set; }

    /// <summary>Goes up whenever the mesh is built again.</summary>
    internal int MeshBuilds { get; private set; }

    /// <summary>Shrinks the area that pointers hit; negative values enlarge it.</summary>
    public Edges RaycastPadding { get; set; }

    /// <summary>The mesh as it would be drawn now.</summary>
    public UIMesh Mesh => MeshAt(UISpace.Scale * meshZoom);

    /// <summary>Whether corners move to whole pixels when the graphic is upright and unscaled, for crisp edges.</summary>
    protected internal virtual bool SnapsToPixels => false;

    public void MarkMeshDirty() => isMeshDirty = true;

    /// <summary>The mesh for a transform that magnifies by <paramref name="zoom"/>.</summary>
    internal UIMesh MeshForZoom(float zoom)
    {
        // Pictures are rasterised again only once a scale animation has come to rest, or has grown far out of them.
        if (MathF.Abs(zoom - lastZoom) < 1e-4f || zoom > meshZoom * 1.5f)
            meshZoom = Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom) * 4 - 0.3f) / 4), 0.25f, 4);
        lastZoom = zoom;
        return Mesh;
    }

    protected internal override void OnRectChanged() => MarkMeshDirty();

    protected abstract void BuildMesh(UIMesh mesh);

    /// <summary>Stores a value that the mesh depends on; returns whether it differs from the old one.</summary>
    protected bool Change<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
            return false;
        slot = value;
        isMeshDirty = true;
        return true;
    }

    protected override void OnAttach() => Object.Layer = SceneLayer.UI;

    protected override void OnEnable()
    {
        base.OnEnable();
        isEnabled = true;
        if (RaycastTarget)
            RaycastTargets.Enlist(this);
        OnRectChanged();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isEnabled = false;
        RaycastTargets.Dismiss(this);
    }

    /// <summary>Whether the mesh, and the pictures that it shows, are ready to be drawn as they stand.</summary>
    internal bool IsMeshReady => IsMeshCurrent(UISpace.Scale * meshZoom);

    private bool IsMeshCurrent(float density) =>
        !isMeshDirty && mesh.Density == density && atlasGeneration == Atlas.Generation;

    private UIMesh MeshAt(float density)
    {
        if (IsMeshCurrent(density))
            return mesh;
        isMeshDirty = false;
        atlasGeneration = Atlas.Generation;
        UIStats.Meshes++;
        MeshBuilds++;
        mesh.Begin(density);
        BuildMesh(mesh);
        return mesh;
    }
}
