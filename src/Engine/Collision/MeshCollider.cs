namespace Korvane.Engine.Collision;

/// <summary>A solid surface of triangles, met from either side. For scenery: it is neither a trigger nor part of a body.</summary>
public sealed class MeshCollider(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices) : Collider
{
    private readonly Vector3[] positions = positions.ToArray();
    private readonly int[] indices = indices.ToArray();
    private readonly Convex[] triangles = new Convex[indices.Length / 3];
    private Matrix4x4 placement;
    private Bounds extent;

    internal override Convex Shape
    {
        get
        {
            Place();
            var half = extent.Extents;
            return new(extent.Center, Vector3.UnitX * half, Vector3.UnitY * half, Vector3.UnitZ * half);
        }
    }

    internal override bool Sweep(in Convex mover, Vector3 motion, out Impact impact)
    {
        impact = new(float.PositiveInfinity, default, default);
        var path = mover.Bounds;
        path.Encapsulate(mover.Moved(motion).Bounds);
        foreach (var triangle in TrianglesNear(path))
        {
            if (triangle.Sweep(mover, motion, out var found) && found.Fraction < impact.Fraction)
                impact = found;
        }
        return impact.Fraction <= 1;
    }

    internal override bool PushOut(in Convex other, out Impact impact, out float depth)
    {
        (impact, depth) = (default, 0);
        foreach (var triangle in TrianglesNear(other.Bounds))
        {
            if (triangle.PushOut(other, out var found, out var foundDepth) && foundDepth > depth)
                (impact, depth) = (found, foundDepth);
        }
        return depth > 0;
    }

    internal override bool Overlaps(in Convex other) => PushOut(other, out _, out _);

    private ReadOnlySpan<Convex> TrianglesNear(Bounds region) => Bounds.Intersects(region) ? triangles : [];

    private void Place()
    {
        var matrix = Matrix4x4.CreateTranslation(Center) * Transform.LocalToWorld;
        if (matrix == placement)
            return;
        placement = matrix;
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = Convex.Triangle(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
            if (i == 0)
                extent = triangles[i].Bounds;
            extent.Encapsulate(triangles[i].Bounds);
        }
    }

    private Vector3 Corner(int index) => Vector3.Transform(positions[indices[index]], placement);
}
