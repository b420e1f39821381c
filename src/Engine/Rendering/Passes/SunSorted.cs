using System.Runtime.CompilerServices;

namespace Korvane.Engine.Rendering;

/// <summary>
/// A copy of a large batch of scenery with the triangles that the sun cannot light first: those that face away from it
/// and those that glow whole. The sun adds nothing to them, so a shadow would take nothing away, and they are drawn
/// without looking either shadow map up: a wall with the sun behind it, the face of a screen, the lit edge of a stage.
/// Each part keeps the batch's order, top layer first, and the rest is cut into patches as the batch was.
/// </summary>
internal sealed class SunSorted
{
    /// <summary>How far a corner's normal must face away from the sun, so that rounding on the device cannot light it.</summary>
    private const float AwayMargin = 1e-3f;

    /// <summary>Batches with fewer sunless triangles than this are drawn as they are: a call of their own would cost more.</summary>
    private const int LeastSunless = 32;

    private static readonly ConditionalWeakTable<Mesh, SunSorted> Sorted = [];

    private int version = -1;
    private Matrix4x4 matrix;
    private Vector3 toSun;

    /// <summary>The batch's triangles, the sunless ones first; null where too few are.</summary>
    public Mesh? Mesh { get; private set; }

    /// <summary>The indices of the sunless triangles, from the first.</summary>
    public int SunlessIndices { get; private set; }

    /// <summary>The rest, in patches, as <see cref="Mesh.Patches"/> of the batch.</summary>
    public MeshPatch[] Patches { get; private set; } = [];

    /// <summary>The batch sorted for a sun along <paramref name="toSun"/> (towards the sun, in the world), drawn with this matrix.</summary>
    public static SunSorted Of(Mesh batch, in Matrix4x4 matrix, Vector3 toSun)
    {
        var sorted = Sorted.GetOrCreateValue(batch);
        if (sorted.version != batch.Version || sorted.matrix != matrix || sorted.toSun != toSun)
            sorted.Sort(batch, matrix, toSun);
        return sorted;
    }

    /// <summary>Whether no corner of this triangle gets any sunlight, as the surface shader reckons it.</summary>
    public static bool IsSunless(in Vertex a, in Vertex b, in Vertex c, in Matrix4x4 matrix, Vector3 toSun) =>
        IsSunless(a, matrix, toSun) && IsSunless(b, matrix, toSun) && IsSunless(c, matrix, toSun);

    private static bool IsSunless(in Vertex corner, in Matrix4x4 matrix, Vector3 toSun) =>
        corner.Glow == byte.MaxValue
        || Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(corner.Normal, matrix)), toSun) < -AwayMargin;

    private void Sort(Mesh batch, in Matrix4x4 drawnWith, Vector3 sun)
    {
        (version, matrix, toSun) = (batch.Version, drawnWith, sun);
        var vertices = batch.Vertices;
        var indices = batch.Indices;
        var order = new int[indices.Length];
        var sunless = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (IsSunless(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], matrix, toSun))
                sunless += 3;
        }
        if (sunless < 3 * LeastSunless)
        {
            (Mesh, SunlessIndices, Patches) = (null, 0, []);
            return;
        }
        for (int i = 0, away = 0, lit = sunless; i < indices.Length; i += 3)
        {
            ref var to = ref IsSunless(
                vertices[indices[i]],
                vertices[indices[i + 1]],
                vertices[indices[i + 2]],
                matrix,
                toSun
            )
                ? ref away
                : ref lit;
            indices.Slice(i, 3).CopyTo(order.AsSpan(to));
            to += 3;
        }
        Mesh ??= new Mesh();
        Mesh.Set(vertices, order);
        SunlessIndices = sunless;
        Patches = MeshPatch.Of(Mesh, StaticBatcher.PatchSide, sunless);
    }
}
