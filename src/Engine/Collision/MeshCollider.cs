using Korvane.Engine.Rendering;

namespace Korvane.Engine.Collision;

/// <summary>
/// The triangles of a mesh, which need not be convex, as a surface that does not move: a green, a ramp, a bowl.
/// Another mesh can take its place at any time. Spheres and rays meet it exactly, so that a ball rolls over the seams
/// between its faces and a ray finds a face's own normal; other shapes meet each triangle as a convex piece. A tree of
/// boxes keeps the cost of a query nearly the same for a mesh of ten triangles or of a hundred thousand. It is never a
/// trigger, and it is rebuilt when it or its object moves.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly List<int> near = [];

    private TriangleTree? tree;
    private (Mesh? Mesh, int Version, int Pose) builtFrom = (null, -1, -1);

    public Mesh? Mesh { get; set; }

    internal override Convex Shape
    {
        get
        {
            var bounds = Tree?.Bounds ?? new Bounds(Transform.Position, default);
            return new(
                bounds.Center,
                bounds.Extents * Vector3.UnitX,
                bounds.Extents * Vector3.UnitY,
                bounds.Extents * Vector3.UnitZ
            );
        }
    }

    internal override bool IsConvex => false;

    private TriangleTree? Tree
    {
        get
        {
            if (Mesh is not { } mesh)
                return null;
            var source = (mesh, mesh.Version, Transform.Version);
            if (builtFrom != source)
                (tree, builtFrom) = (new(Positions(mesh), mesh.Indices, Transform.LocalToWorld), source);
            return tree;
        }
    }

    internal override bool Sweep(in Convex mover, Vector3 motion, out Impact impact)
    {
        impact = default;
        if (!Near(mover, motion, out var triangles))
            return false;
        var found = false;
        foreach (var index in near)
        {
            ref readonly var triangle = ref triangles[index];
            var hit = mover.IsSphere
                ? triangle.SweepSphere(mover.Center, mover.Radius, motion, out var each)
                : Convex.Sweep(triangle, triangle.A, triangle.Bounds, mover, motion, out each);
            if (hit && (!found || each.Fraction < impact.Fraction))
                (impact, found) = (each, true);
        }
        return found;
    }

    internal override bool PushOut(in Convex other, out Impact impact, out float depth)
    {
        (impact, depth) = (default, 0);
        if (!Near(other, default, out var triangles))
            return false;
        foreach (var index in near)
        {
            ref readonly var triangle = ref triangles[index];
            var hit = other.IsSphere
                ? triangle.PushSphere(other.Center, other.Radius, out var each, out var deeper)
                : Convex.PushOut(triangle, triangle.A, triangle.Bounds, other, out each, out deeper);
            if (hit && deeper > depth)
                (impact, depth) = (each, deeper);
        }
        return depth > 0;
    }

    internal override bool Overlaps(in Convex other)
    {
        if (!Near(other, default, out var triangles))
            return false;
        foreach (var index in near)
        {
            ref readonly var triangle = ref triangles[index];
            if (
                other.IsSphere
                    ? triangle.PushSphere(other.Center, other.Radius, out _, out _)
                    : Convex.Overlaps(triangle, triangle.A, triangle.Bounds, other)
            )
                return true;
        }
        return false;
    }

    private static ReadOnlySpan<Vector3> Positions(Mesh mesh)
    {
        var positions = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < positions.Length; i++)
            positions[i] = mesh.Vertices[i].Position;
        return positions;
    }

    /// <summary>Fills <see cref="near"/> with the triangles near the mover's path, and gives the tree that holds them.</summary>
    private bool Near(in Convex mover, Vector3 motion, out TriangleTree triangles)
    {
        const float Margin = 0.01f;
        near.Clear();
        triangles = Tree!;
        triangles?.Along(mover.Center, motion, mover.Bounds.Extents + new Vector3(Margin), near);
        return near.Count > 0;
    }
}
