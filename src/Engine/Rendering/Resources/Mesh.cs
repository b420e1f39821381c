using System.Runtime.InteropServices;

namespace Korvane.Engine.Rendering;

/// <summary>
/// Indexed triangles, uploaded when first drawn and again after a change. A triangle's front is the side from which
/// its corners run clockwise. Renderers that share a mesh and a material are drawn in one call.
/// </summary>
public sealed class Mesh
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private int boundsVersion = -1;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Set(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public int TriangleCount => indices.Count / 3;

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Version)
                (field, boundsVersion) = (Measure(), Version);
            return field;
        }
    }

    /// <summary>
    /// The mesh cut into runs of triangles that lie close together, in drawing order, where that has been asked for
    /// (large scenery): null once the mesh has changed since.
    /// </summary>
    internal MeshPatch[]? Patches
    {
        get => patchesVersion == Version ? field : null;
        set => (field, patchesVersion) = (value, Version);
    }

    private int patchesVersion = -1;

    internal int Id { get; } = ResourceIds.Next();
    internal int Version { get; private set; }

    /// <summary>Replaces the contents, reusing the mesh's memory.</summary>
    public void Set(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        Clear();
        vertices.AddRange(newVertices);
        indices.AddRange(newIndices);
    }

    /// <summary>Makes room for this many vertices and indices, so that a mesh refilled in play grows no more.</summary>
    public void Reserve(int vertexCount, int indexCount)
    {
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <summary>The vertices, to be changed in place before the next draw.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(vertices);
    }

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a transformed copy of another mesh.</summary>
    public void Append(Mesh other, Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var vertex in other.Vertices)
        {
            var normal = Vector3.TransformNormal(vertex.Normal, normalMatrix).Normalized;
            AddVertex(vertex with { Position = Vector3.Transform(vertex.Position, matrix), Normal = normal });
        }
        var (second, third) = matrix.GetDeterminant() < 0f ? (2, 1) : (1, 2);
        var corners = other.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }

    /// <summary>A copy of the positions, as a mesh collider takes them.</summary>
    public Vector3[] Positions() => [.. vertices.Select(vertex => vertex.Position)];

    private Bounds Measure()
    {
        if (vertices.Count == 0)
            return default;
        Vector3 min = vertices[0].Position,
            max = min;
        foreach (ref readonly var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.FromMinMax(min, max);
    }
}
