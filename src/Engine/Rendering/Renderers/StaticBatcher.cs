namespace Korvane.Engine.Rendering;

/// <summary>Merges scenery that never moves into one mesh for each material and patch of ground.</summary>
public static class StaticBatcher
{
    /// <summary>
    /// The widest run of a batch's triangles that is drawn apart from the rest where a moving caster's shadow can fall
    /// on some of the batch and not on all of it.
    /// </summary>
    internal const float PatchSide = 6f;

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
            TopFirst(mesh);
            var renderer = new MeshRenderer(mesh, key.Material) { CastShadows = key.CastShadows };
            var batch = new SceneObject("Batch") { Layer = key.Layer }.With(renderer);
            batch.Transform.SetParent(root.Transform, false);
        }
        return root;
    }

    /// <summary>
    /// Cuts each plain, active mesh below <paramref name="root"/> into cells that the culler can leave out one by one,
    /// each cell drawn by a renderer of its own in a child of the mesh's object. A cell keeps the mesh's triangles in
    /// their order, and the cells are made in the order of their first triangles, so that where a cell is drawn it
    /// shows what the whole mesh showed there. A batch's cells are cut into patches as the batch was.
    /// </summary>
    public static SceneObject Cut(SceneObject root, float cellSize)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>())
        {
            if (
                renderer is not { Enabled: true, Mesh: { } mesh, FarDistance: float.PositiveInfinity, ShadowMesh: null }
                || renderer.GetType() != typeof(MeshRenderer)
            )
                continue;
            var cells = new Dictionary<(int X, int Z), Mesh>();
            Split(mesh, triangle => CellOf(mesh, triangle * 3, cellSize), cells);
            if (cells.Count <= 1)
                continue;
            foreach (var cell in cells.Values)
            {
                if (mesh.Patches is not null)
                    cell.Patches = MeshPatch.Of(cell, PatchSide);
                var part = new SceneObject("Cell") { Layer = renderer.Object.Layer }.With(
                    new MeshRenderer(cell, renderer.Material)
                    {
                        CastShadows = renderer.CastShadows,
                        Color = renderer.Color,
                        Tint = renderer.Tint,
                        Beneath = renderer.Beneath,
                    }
                );
                part.Transform.SetParent(renderer.Object.Transform, false);
            }
            renderer.Enabled = false;
        }
        return root;
    }

    /// <summary>
    /// Turns a batch's triangles last to first. Scenery is built up as it stands: the ground first, then what stands on
    /// it, then the markings laid over both. Drawn in that order every layer is shaded and then covered; drawn the
    /// other way round, the top layer comes first and the depth test spares the shading of what it hides.
    /// </summary>
    private static void TopFirst(Mesh mesh)
    {
        var indices = mesh.Indices;
        var turned = new int[indices.Length];
        for (int from = indices.Length - 3, to = 0; from >= 0; from -= 3, to += 3)
            indices.Slice(from, 3).CopyTo(turned.AsSpan(to));
        mesh.Set(mesh.Vertices.ToArray(), turned);
        mesh.Patches = MeshPatch.Of(mesh, PatchSide);
    }

    private static void Gather(SceneObject source, Matrix4x4 toRoot, float cellSize, Dictionary<BatchKey, Mesh> batches)
    {
        if (
            source.Get<MeshRenderer>()
                is { Enabled: true, Mesh: { } mesh, FarDistance: float.PositiveInfinity } renderer
            && renderer.GetType() == typeof(MeshRenderer)
        )
        {
            Distribute(renderer, Bake(renderer, mesh, source.Transform.LocalToWorld * toRoot), cellSize, batches);
            renderer.Enabled = false;
        }
        foreach (var child in source.Transform.Children)
        {
            if (child.Object.ActiveSelf)
                Gather(child.Object, toRoot, cellSize, batches);
        }
    }

    private static Mesh Bake(MeshRenderer renderer, Mesh mesh, Matrix4x4 matrix)
    {
        var baked = new Mesh();
        baked.Append(mesh, matrix);
        foreach (ref var vertex in baked.EditVertices())
        {
            vertex.Color = vertex.Color.Unpack() * renderer.Color * renderer.Tint[vertex.Tint];
            vertex.Tint = TintSlot.None;
        }
        return baked;
    }

    private static void Distribute(
        MeshRenderer renderer,
        Mesh mesh,
        float cellSize,
        Dictionary<BatchKey, Mesh> batches
    ) =>
        Split(
            mesh,
            triangle =>
            {
                var (x, z) = CellOf(mesh, triangle * 3, cellSize);
                return new BatchKey(renderer.Material, renderer.CastShadows, renderer.Object.Layer, x, z);
            },
            batches
        );

    /// <summary>The cell of the grid in which the centre of the triangle whose first index is at <paramref name="first"/> lies.</summary>
    private static (int X, int Z) CellOf(Mesh mesh, int first, float cellSize)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var cell =
            (
                vertices[indices[first]].Position
                + vertices[indices[first + 1]].Position
                + vertices[indices[first + 2]].Position
            ) / (3f * cellSize);
        return ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Z));
    }

    /// <summary>Adds each triangle of the mesh, in order, to the mesh of its key, made at the key's first triangle.</summary>
    private static void Split<TKey>(Mesh mesh, Func<int, TKey> keyOf, Dictionary<TKey, Mesh> into)
        where TKey : notnull
    {
        var copies = new (Mesh? Batch, int Index)[mesh.Vertices.Length];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var key = keyOf(i / 3);
            if (!into.TryGetValue(key, out var batch))
                into[key] = batch = new Mesh();
            batch.AddTriangle(Copy(a, batch), Copy(b, batch), Copy(c, batch));
        }

        int Copy(int index, Mesh batch)
        {
            if (copies[index].Batch != batch)
                copies[index] = (batch, batch.AddVertex(mesh.Vertices[index]));
            return copies[index].Index;
        }
    }

    private readonly record struct BatchKey(Material Material, bool CastShadows, int Layer, int X, int Z);
}
