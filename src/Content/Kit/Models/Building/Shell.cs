namespace Korvane.Content.Kit.Models;

/// <summary>The faces of one shape. Corners that coincide are joined, so that shading can run smoothly over edges.</summary>
internal sealed class Shell(MeshBuilder pen, float crease = Shell.UsualCrease)
{
    /// <summary>Rounds bevels and six-sided posts, and keeps right angles sharp.</summary>
    public const float UsualCrease = 64f;
    public const float NoCrease = 180f;

    private const float JoinsPerMetre = 10_000f;

    private readonly bool mirrored = pen.Matrix.GetDeterminant() < 0f;
    private readonly Dictionary<Vector3, Corner> corners = [];
    private readonly List<Face> faces = [];

    /// <summary>Adds a convex face whose corners, in the pen's space, run clockwise seen from the front.</summary>
    public Shell Add(ReadOnlySpan<Vector3> points, int column = 0, int row = 0)
    {
        List<Corner> ring = new(points.Length);
        foreach (var point in points)
        {
            var corner = CornerAt(Vector3.Transform(point, pen.Matrix));
            if (!ring.Contains(corner))
                ring.Add(corner);
        }
        if (mirrored)
            ring.Reverse(Math.Min(1, ring.Count), Math.Max(0, ring.Count - 1));

        Vector3 area = default,
            sum = default;
        for (var i = 0; i < ring.Count; i++)
        {
            sum += ring[i].Position;
            if (i >= 2)
                area += Vector3.Cross(ring[i - 1].Position - ring[0].Position, ring[i].Position - ring[0].Position);
        }
        if (area.LengthSquared() < 1e-18f)
            return this;
        var face = new Face(ring, area, Vector3.Normalize(area), sum / ring.Count, column, row);
        faces.Add(face);
        foreach (var corner in ring)
            corner.Faces.Add(face);
        return this;
    }

    /// <summary>Joins each row of points to the next. Rings that run clockwise seen from above, and rise, face out.</summary>
    public Shell AddRows(IReadOnlyList<Vector3[]> rows, bool closed)
    {
        for (var row = 0; row + 1 < rows.Count; row++)
        {
            var (lower, upper) = (rows[row], rows[row + 1]);
            for (var i = 0; i < lower.Length - (closed ? 0 : 1); i++)
            {
                var next = (i + 1) % lower.Length;
                Add([lower[i], lower[next], upper[next], upper[i]], i, row);
            }
        }
        return this;
    }

    /// <summary>Covers a plane figure, placing its points with a function; it faces up when that lays it on the ground.</summary>
    public Shell AddCap(
        Vector2[] outline,
        Func<Vector2, Vector3> place,
        bool flipped = false,
        IEnumerable<Vector2[]>? holes = null
    )
    {
        foreach (var (a, b, c) in Triangulator.Triangulate(outline, holes ?? []))
            Add([place(a), place(flipped ? c : b), place(flipped ? b : c)]);
        return this;
    }

    /// <summary>Writes the faces into the pen's model.</summary>
    public MeshBuilder Draw()
    {
        if (faces.Count == 0)
            return pen;
        var (brush, mesh) = (pen.Brush, pen.Target);
        var leastCosine = MathF.Cos((brush.Crease ?? crease) * Maths.Deg2Rad);
        var (low, high) = (corners.Values.Min(c => c.Position.Y), corners.Values.Max(c => c.Position.Y));
        Dictionary<Vertex, int> written = [];
        foreach (var face in faces)
        {
            Write(face, 1f);
            if (brush.TwoSided)
                Write(face, -1f);
        }
        return pen;

        void Write(Face face, float side)
        {
            Span<int> ring = stackalloc int[face.Corners.Count];
            for (var i = 0; i < ring.Length; i++)
            {
                var corner = face.Corners[i];
                var spot = new Spot(
                    corner.Position,
                    face.Centre,
                    Maths.InverseLerp(low, high, corner.Position.Y),
                    face.Column,
                    face.Row
                );
                var vertex = brush.VertexAt(spot, NormalAt(corner, face, leastCosine) * side);
                if (!written.TryGetValue(vertex, out ring[i]))
                    written[vertex] = ring[i] = mesh.AddVertex(vertex);
            }
            for (var i = 2; i < ring.Length; i++)
                mesh.AddTriangle(ring[0], ring[side > 0f ? i - 1 : i], ring[side > 0f ? i : i - 1]);
        }
    }

    // Weighted by area, so that a broad face stays flat and the narrow bevel beside it does the bending.
    private static Vector3 NormalAt(Corner corner, Face face, float leastCosine)
    {
        var sum = Vector3.Zero;
        foreach (var neighbour in corner.Faces)
        {
            if (Vector3.Dot(neighbour.Normal, face.Normal) >= leastCosine)
                sum += neighbour.Area;
        }
        return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : face.Normal;
    }

    private Corner CornerAt(Vector3 position)
    {
        var key = Vector3.Round(position * JoinsPerMetre) + Vector3.Zero;
        return corners.TryGetValue(key, out var corner) ? corner : corners[key] = new Corner(position);
    }

    private sealed class Corner(Vector3 position)
    {
        public Vector3 Position { get; } = position;
        public List<Face> Faces { get; } = [];
    }

    private sealed record Face(List<Corner> Corners, Vector3 Area, Vector3 Normal, Vector3 Centre, int Column, int Row);
}
