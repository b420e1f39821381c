namespace Korvane.Engine.Rendering;

/// <summary>Merges scenery that never moves into one mesh for each material and patch of ground.</summary>
public static class StaticBatcher
{
    /// <summary>
    /// Replaces the plain, active mesh renderers below <paramref name="root"/>, baking in their colours and tints.
    /// Smaller cells cull better and cost more draw calls.
    /// </summary>
    public static SceneObject Merge(SceneObject root, float cellSize = 60f)
    {
        var batches = new Dictionary<BatchKey, Mesh>();
        Gather(root, root.Transform.WorldToLocal, cellSize, batches);
        foreach (var (key, mesh) in batches)
        {
            var renderer = new MeshRenderer(mesh, key.Material) { CastShadows = key.CastShadows };
            var batch = new SceneObject("Batch") { Layer = key.Layer }.With(renderer);
            batch.Transform.SetParent(root.Transform, false);
        }
        return root;
    }

    private static void Gather(SceneObject source, Matrix4x4 toRoot, float cellSize, Dictionary<BatchKey, Mesh> batches)
    {
        if (
            source.Get<MeshRenderer>()
                is { Enabled: true, Mesh: { } mesh, FarDistance: float.PositiveInfinity } renderer
            && renderer.GetType() == typeof(MeshRenderer)
        )
        {
            var matrix = source.Transform.LocalToWorld * toRoot;
            Distribute(
                renderer,
                Bake(renderer, mesh, matrix),
                mesh.Indices,
                matrix.GetDeterminant() < 0f,
                cellSize,
                batches
            );
            renderer.Enabled = false;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.Object.ActiveSelf)
                Gather(child.Object, toRoot, cellSize, batches);
        }
    }

    private static Vertex[] Bake(MeshRenderer renderer, Mesh mesh, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
            vertex.Color = vertex.Color.Unpack() * renderer.Color * renderer.Tint[vertex.Tint];
            vertex.Tint = TintSlot.None;
        }
        return vertices;
    }

    private static void Distribute(
        MeshRenderer renderer,
        Vertex[] vertices,
        ReadOnlySpan<int> indices,
        bool mirrored,
        float cellSize,
        Dictionary<BatchKey, Mesh> batches
    )
    {
        var copies = new (Mesh? Batch, int Index)[vertices.Length];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + (mirrored ? 2 : 1)], indices[i + (mirrored ? 1 : 2)]);
            var cell = (vertices[a].Position + vertices[b].Position + vertices[c].Position) / (3f * cellSize);
            var key = new BatchKey(
                renderer.Material,
                renderer.CastShadows,
                renderer.Object.Layer,
                (int)MathF.Round(cell.X),
                (int)MathF.Round(cell.Z)
            );
            if (!batches.TryGetValue(key, out var batch))
                batches[key] = batch = new Mesh();
            batch.AddTriangle(Copy(a, batch), Copy(b, batch), Copy(c, batch));
        }

        int Copy(int index, Mesh batch)
        {
            if (copies[index].Batch != batch)
                copies[index] = (batch, batch.AddVertex(vertices[index]));
            return copies[index].Index;
        }
    }

    private readonly record struct BatchKey(Material Material, bool CastShadows, int Layer, int X, int Z);
}
