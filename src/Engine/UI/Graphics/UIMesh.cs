using System.Runtime.InteropServices;

namespace Korvane.Engine.UI;

/// <summary>The triangles of one graphic, in its local space. They are plain colour until a sprite is chosen.</summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Run> runs = [];

    /// <summary>Pixels per local unit that the mesh is being built for.</summary>
    public float Density { get; private set; } = 1;

    public int VertexCount => vertices.Count;
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Textures the vertices and triangles added from now on; the size drawn decides how finely.</summary>
    public void UseSprite(Sprite? sprite, Vector2 drawnSize) => Use(sprite?.RegionFor(drawnSize * Density));

    public void AddVertex(Vector2 position, Color color, Vector2 uv = default) =>
        vertices.Add(new UIVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    public void AddQuad(Rect rect, Color color) => AddQuad(rect.Min, rect.Max, color, Vector2.Zero, Vector2.One);

    public void AddQuad(Vector2 min, Vector2 max, Color color, Vector2 uvMin, Vector2 uvMax)
    {
        AddVertex(min, color, uvMin);
        AddVertex(new Vector2(min.X, max.Y), color, new Vector2(uvMin.X, uvMax.Y));
        AddVertex(max, color, uvMax);
        AddVertex(new Vector2(max.X, min.Y), color, new Vector2(uvMax.X, uvMin.Y));
        JoinLastFour();
    }

    /// <summary>Adds the whole sprite, turned anticlockwise by <paramref name="degrees"/> about its centre.</summary>
    public void AddQuad(Vector2 center, Vector2 size, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        var right = new Vector2(cos, sin) * size.X / 2;
        var up = new Vector2(-sin, cos) * size.Y / 2;
        AddVertex(center - right - up, color, Vector2.Zero);
        AddVertex(center - right + up, color, Vector2.UnitY);
        AddVertex(center + right + up, color, Vector2.One);
        AddVertex(center + right - up, color, Vector2.UnitX);
        JoinLastFour();
    }

    /// <summary>Makes a quad of the last four vertices, which go round its outline.</summary>
    public void JoinLastFour()
    {
        var first = vertices.Count - 4;
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    internal void Begin(float density)
    {
        Density = density;
        vertices.Clear();
        indices.Clear();
        runs.Clear();
        Use(null);
    }

    internal void Use(TextureRegion? region)
    {
        if (runs.Count > 0 && runs[^1].FirstVertex == vertices.Count)
            runs.RemoveAt(runs.Count - 1);
        runs.Add(new Run(region, vertices.Count, indices.Count));
    }

    internal void Multiply(CornerColors gradient, Rect over, int firstVertex = 0)
    {
        foreach (ref var vertex in Vertices[firstVertex..])
        {
            var point = (vertex.Position - over.Min) / Vector2.Max(over.Size, new Vector2(1e-3f));
            vertex = vertex with
            {
                Color = vertex.Color * gradient.At(Vector2.Clamp(point, Vector2.Zero, Vector2.One)),
            };
        }
    }

    /// <summary>Vertices and triangles that share a picture, up to the start of the next run.</summary>
    internal readonly record struct Run(TextureRegion? Region, int FirstVertex, int FirstIndex);
}
