namespace Korvane.Engine.Rendering;

/// <summary>Draws a mesh at its transform.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, Material? material = null)
    {
        Mesh = mesh;
        Material = material ?? Material.Lit;
    }

    public Mesh? Mesh { get; set; }

    /// <summary>Drawn instead beyond <see cref="FarDistance"/>; when null, nothing is drawn there.</summary>
    public Mesh? FarMesh { get; set; }
    public float FarDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A rougher shape, lying within the mesh, that casts its shadow for it.</summary>
    public Mesh? ShadowMesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    internal override Mesh? RigidMesh => Mesh;

    /// <summary>Where the mesh's vertices are in the world.</summary>
    public virtual IEnumerable<Vector3> WorldVertices() =>
        (Mesh?.Positions() ?? []).Select(position => Vector3.Transform(position, Transform.LocalToWorld));

    internal override Mesh? ShadowMeshFor(in Viewpoint view) => ShadowMesh ?? base.ShadowMeshFor(view);

    protected internal override Mesh? MeshFor(in Viewpoint view) =>
        Vector3.DistanceSquared(view.Position, DrawnBounds.Center) > FarDistance * FarDistance ? FarMesh : Mesh;
}
