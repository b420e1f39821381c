/*
 * Bounds a deforming mesh without visiting its vertices for each pose. MeasureBones keeps one
 * mesh-space box per bone, remade only when the mesh or its version changes, and Bounds carries
 * these boxes through the skeleton's current matrices and joins them. WorldVertices instead poses
 * each vertex, blending its two bones.
 */
namespace Korvane.Engine.Rendering;

/// <summary>Draws a mesh bent by a skeleton, which body, face and hair can share.</summary>
public sealed class SkinnedMeshRenderer(Skeleton skeleton, Mesh? mesh = null, Material? material = null)
    : MeshRenderer(mesh, material)
{
    private readonly Bounds?[] boneBounds = new Bounds?[skeleton.Bones.Count];
    private (Mesh? Mesh, int Version) measured;

    public Skeleton Skeleton { get; } = skeleton;

    public override Bounds Bounds
    {
        get
        {
            MeasureBones();
            Bounds? all = null;
            for (var bone = 0; bone < boneBounds.Length; bone++)
            {
                if (boneBounds[bone] is not { } local)
                    continue;
                var posed = local.Transformed(Skeleton.MeshToWorld(bone));
                all = posed.Union(all);
            }
            return all ?? new Bounds(Transform.Position, Vector3.Zero);
        }
    }

    /// <summary>
    /// Null makes Refresh take its changed path at each draw, so the drawn bounds follow the pose
    /// even while the transform keeps still.
    /// </summary>
    internal override Mesh? RigidMesh => null;

    /// <summary>
    /// A weight of 51 lands a vertex 0.2 of the way from its first bone's position to its second's.
    /// </summary>
    public override IEnumerable<Vector3> WorldVertices() =>
        (Mesh?.Vertices.ToArray() ?? []).Select(vertex =>
            Vector3.Lerp(
                Vector3.Transform(vertex.Position, Skeleton.MeshToWorld(vertex.Bone)),
                Vector3.Transform(vertex.Position, Skeleton.MeshToWorld(vertex.SecondBone)),
                vertex.SecondBoneWeight / 255f
            )
        );

    private void MeasureBones()
    {
        var current = (Mesh, Mesh?.Version ?? 0);
        if (measured == current)
            return;
        measured = current;
        Array.Clear(boneBounds);
        if (Mesh is null)
            return;
        foreach (ref readonly var vertex in Mesh.Vertices)
        {
            var point = new Bounds(vertex.Position, Vector3.Zero);
            boneBounds[vertex.Bone] = point.Union(boneBounds[vertex.Bone]);
            // The blended point lies between the two posed ones, so both boxes must hold the
            // vertex.
            if (vertex.SecondBoneWeight > 0)
                boneBounds[vertex.SecondBone] = point.Union(boneBounds[vertex.SecondBone]);
        }
    }
}
