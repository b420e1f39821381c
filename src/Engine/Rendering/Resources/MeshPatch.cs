namespace Korvane.Engine.Rendering;

/// <summary>A run of a mesh's indices whose triangles lie close together, and the box, in the mesh's space, that holds them.</summary>
internal readonly record struct MeshPatch(int FirstIndex, int IndexCount, Bounds Bounds)
{
    /// <summary>
    /// Cuts a mesh's triangles, in their order, into runs no wider than <paramref name="side"/> on any axis (a larger
    /// triangle is a run by itself), so that a part of a large mesh can be drawn apart from the rest; from the index
    /// <paramref name="from"/> on.
    /// </summary>
    public static MeshPatch[] Of(Mesh mesh, float side, int from = 0)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        List<MeshPatch> patches = [];
        var (first, box) = (from, default(Bounds?));
        for (var i = from; i < indices.Length; i += 3)
        {
            var triangle = Bounds.FromMinMax(
                Vector3.Min(
                    vertices[indices[i]].Position,
                    Vector3.Min(vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position)
                ),
                Vector3.Max(
                    vertices[indices[i]].Position,
                    Vector3.Max(vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position)
                )
            );
            var grown = triangle.Union(box);
            if (box is { } kept && MathF.Max(grown.Size.X, MathF.Max(grown.Size.Y, grown.Size.Z)) > side)
            {
                patches.Add(new MeshPatch(first, i - first, kept));
                (first, grown) = (i, triangle);
            }
            box = grown;
        }
        if (box is { } last)
            patches.Add(new MeshPatch(first, indices.Length - first, last));
        return [.. patches];
    }
}
