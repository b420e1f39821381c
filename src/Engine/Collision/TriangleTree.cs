namespace Korvane.Engine.Collision;

/// <summary>
/// The triangles of a mesh in world space, in a tree of boxes, so that a query visits only the few near its path
/// whatever the mesh's size.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Triangle[] triangles;
    private readonly List<Node> nodes = [];

    public TriangleTree(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices, in Matrix4x4 toWorld)
    {
        var built = new List<Triangle>(indices.Length / 3);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            built.Add(new(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld)));
        }
        triangles = [.. built];
        if (triangles.Length > 0)
            Build(0, triangles.Length);
        Bounds = triangles.Length > 0 ? nodes[0].Box : default;
    }

    public Bounds Bounds { get; }

    public int Count => triangles.Length;

    public ref readonly Triangle this[int index] => ref triangles[index];

    /// <summary>
    /// Adds to <paramref name="found"/> the triangles whose boxes, grown by <paramref name="reach"/> each way, the
    /// segment from <paramref name="start"/> along <paramref name="motion"/> passes through.
    /// </summary>
    public void Along(Vector3 start, Vector3 motion, Vector3 reach, List<int> found)
    {
        if (nodes.Count == 0)
            return;
        var inverse = Vector3.One / motion;
        Span<int> pending = stackalloc int[64];
        var count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            var node = nodes[pending[--count]];
            if (!Crosses(node.Box, start, inverse, reach))
                continue;
            if (node.Count > 0)
            {
                for (var i = node.First; i < node.First + node.Count; i++)
                    found.Add(i);
            }
            else
            {
                pending[count++] = node.First;
                pending[count++] = node.Second;
            }
        }
    }

    private static bool Crosses(in Bounds box, Vector3 start, Vector3 inverse, Vector3 reach)
    {
        var (min, max) = (box.Min - reach - start, box.Max + reach - start);
        var (first, last) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            // A motion without extent along an axis passes only where it already lies between the box's sides.
            if (float.IsInfinity(inverse[axis]))
            {
                if (min[axis] > 0 || max[axis] < 0)
                    return false;
                continue;
            }
            var (a, b) = (min[axis] * inverse[axis], max[axis] * inverse[axis]);
            (first, last) = (MathF.Max(first, MathF.Min(a, b)), MathF.Min(last, MathF.Max(a, b)));
        }
        return first <= last;
    }

    /// <summary>Makes the node for triangles from <paramref name="start"/> to <paramref name="end"/>, splitting them at their median.</summary>
    private int Build(int start, int end)
    {
        var box = triangles[start].Bounds;
        var centres = Bounds.FromMinMax(box.Center, box.Center);
        for (var i = start + 1; i < end; i++)
        {
            var each = triangles[i].Bounds;
            box.Encapsulate(each);
            centres.Encapsulate(each.Center);
        }
        var index = nodes.Count;
        nodes.Add(new(box, start, end - start, 0));
        if (end - start <= LeafSize)
            return index;

        var size = centres.Size;
        var axis =
            size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
        var middle = (start + end) / 2;
        triangles.AsSpan(start, end - start).Sort((p, q) => p.Bounds.Center[axis].CompareTo(q.Bounds.Center[axis]));
        var first = Build(start, middle);
        var second = Build(middle, end);
        nodes[index] = new(box, first, 0, second);
        return index;
    }

    /// <summary>A leaf holds <see cref="Count"/> triangles from <see cref="First"/>; an inner node holds two nodes.</summary>
    private readonly record struct Node(Bounds Box, int First, int Count, int Second);
}
