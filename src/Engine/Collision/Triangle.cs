using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine.Collision;

/// <summary>
/// One triangle of a mesh in world space, seen from both sides. Spheres and rays are met exactly, so that a face is
/// always met with its own normal and a sphere gliding over a flat seam touches the faces, never the edge between
/// them; other shapes go through the convex search, measured from <see cref="A"/>.
/// </summary>
internal readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c) : ISupportMappable
{
    // How far outside its edges a point may lie and still be on the face, in metres, so that a ray or a sphere on
    // the seam of two faces meets at least one of them.
    private const float EdgeTolerance = 1e-5f;

    public Vector3 A { get; } = a;
    public Vector3 B { get; } = b;
    public Vector3 C { get; } = c;

    /// <summary>Zero for a triangle without area, which only its edges and corners can meet.</summary>
    public Vector3 Normal { get; } = Vector3.Cross(b - a, c - a).Normalized;

    public Bounds Bounds => Bounds.FromMinMax(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (b, c) = (B - A, C - A);
        var (ab, ac) = (Vector3.Dot(along, b), Vector3.Dot(along, c));
        result =
            ab <= 0 && ac <= 0 ? Vector3.Zero
            : ab > ac ? b
            : c;
    }

    /// <summary>The point of the triangle nearest to a point.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (ab, ac, ap) = (B - A, C - A, point - A);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return A;
        var bp = point - B;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return B;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return A + ab * (d1 / (d1 - d3));
        var cp = point - C;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return C;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return A + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var sum = va + vb + vc;
        return A + ab * (vb / sum) + ac * (vc / sum);
    }

    /// <summary>Where a sphere (or, at radius 0, a point) first meets the triangle; false if it starts inside or never does.</summary>
    public bool SweepSphere(Vector3 center, float radius, Vector3 motion, out Impact impact)
    {
        impact = default;
        if (radius > 0 && Vector3.DistanceSquared(ClosestPoint(center), center) < radius * radius)
            return false;

        var found = false;
        var normal = Normal;
        var height = Vector3.Dot(normal, center - A);
        if (height < 0)
            (normal, height) = (-normal, -height);
        var approach = -Vector3.Dot(normal, motion);
        if (normal != default && approach > 0 && height >= radius)
        {
            var fraction = (height - radius) / approach;
            var point = center + motion * fraction - normal * radius;
            if (fraction <= 1 && IsOnFace(point))
                return Found(out impact, fraction, point, normal);
        }
        if (radius <= 0)
            return false;

        found |= SweepEdge(A, B, center, radius, motion, ref impact);
        found |= SweepEdge(B, C, center, radius, motion, ref impact);
        found |= SweepEdge(C, A, center, radius, motion, ref impact);
        found |= SweepCorner(A, center, radius, motion, ref impact);
        found |= SweepCorner(B, center, radius, motion, ref impact);
        found |= SweepCorner(C, center, radius, motion, ref impact);
        return found;
    }

    /// <summary>The shortest move that takes a sphere out of the triangle; false if they are apart.</summary>
    public bool PushSphere(Vector3 center, float radius, out Impact impact, out float depth)
    {
        var point = ClosestPoint(center);
        var offset = center - point;
        var distance = offset.Length();
        depth = radius - distance;
        var normal =
            distance > 1e-6f ? offset / distance
            : Vector3.Dot(Normal, center - A) < 0 ? -Normal
            : Normal;
        impact = new(0, point, normal);
        return depth > 0;
    }

    private static bool Found(out Impact impact, float fraction, Vector3 point, Vector3 normal)
    {
        impact = new(fraction, point, normal);
        return true;
    }

    private static bool SweepEdge(
        Vector3 from,
        Vector3 to,
        Vector3 center,
        float radius,
        Vector3 motion,
        ref Impact impact
    )
    {
        // The first time at which the sphere's centre comes within its radius of the edge's line.
        var (edge, offset) = (to - from, center - from);
        var length2 = edge.LengthSquared();
        var (along, alongMotion) = (Vector3.Dot(edge, offset), Vector3.Dot(edge, motion));
        var a = length2 * motion.LengthSquared() - alongMotion * alongMotion;
        var b = length2 * Vector3.Dot(offset, motion) - along * alongMotion;
        var c = length2 * (offset.LengthSquared() - radius * radius) - along * along;
        if (a < 1e-12f || c < 0 || !EarlierRoot(a, b, c, impact, out var fraction))
            return false;
        var share = (along + alongMotion * fraction) / length2;
        if (share is < 0 or > 1)
            return false;
        var point = from + edge * share;
        impact = new(fraction, point, (center + motion * fraction - point) / radius);
        return true;
    }

    private static bool SweepCorner(Vector3 corner, Vector3 center, float radius, Vector3 motion, ref Impact impact)
    {
        var offset = center - corner;
        var (a, b, c) = (motion.LengthSquared(), Vector3.Dot(offset, motion), offset.LengthSquared() - radius * radius);
        if (a < 1e-14f || c < 0 || !EarlierRoot(a, b, c, impact, out var fraction))
            return false;
        impact = new(fraction, corner, (center + motion * fraction - corner) / radius);
        return true;
    }

    /// <summary>The first root of a t² + 2 b t + c within the motion, if it comes before what was already met.</summary>
    private static bool EarlierRoot(float a, float b, float c, in Impact before, out float fraction)
    {
        var discriminant = b * b - a * c;
        fraction = discriminant < 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
        return fraction >= 0 && fraction <= 1 && (before.Normal == default || fraction < before.Fraction);
    }

    private bool IsOnFace(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        return Inside(A, B) && Inside(B, C) && Inside(C, A);

        bool Inside(Vector3 from, Vector3 to)
        {
            var edge = to - from;
            var side = Vector3.Dot(Vector3.Cross(edge, point - from), normal);
            return side >= -EdgeTolerance * edge.Length() * normal.Length();
        }
    }
}
