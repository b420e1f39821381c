using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Korvane.Engine.Collision;

/// <summary>
/// A convex piece in world space: a box of three half-edges with rounded corners, which also makes spheres, capsules
/// and points. The vectors are measured from its centre.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius = 0)
    : ISupportMappable
{
    public Bounds Bounds => new(Center, 2 * (Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius)));

    /// <summary>A sphere or a point, which the exact tests for triangles take.</summary>
    public bool IsSphere => X == default && Y == default && Z == default;

    public static Convex Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public Convex Moved(Vector3 offset) => this with { Center = Center + offset };

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (x, y, z) = (Vector3.Dot(along, X), Vector3.Dot(along, Y), Vector3.Dot(along, Z));
        var length = along.Length();
        result =
            X * MathF.CopySign(1, x)
            + Y * MathF.CopySign(1, y)
            + Z * MathF.CopySign(1, z)
            + (length > 0 ? along * (Radius / length) : default);
    }

    public bool Overlaps(in Convex other) => Overlaps(this, Center, Bounds, other);

    /// <summary>The shortest move that takes <paramref name="other"/> out of this; false if they are apart.</summary>
    public bool PushOut(in Convex other, out Impact impact, out float depth) =>
        PushOut(this, Center, Bounds, other, out impact, out depth);

    /// <summary>Where <paramref name="mover"/> first meets this along its motion; false if it starts inside.</summary>
    public bool Sweep(in Convex mover, Vector3 motion, out Impact impact) =>
        Sweep(this, Center, Bounds, mover, motion, out impact);

    /// <inheritdoc cref="Overlaps(in Convex)"/>
    /// <param name="center">Where the shape's support map is measured from.</param>
    public static bool Overlaps<TShape>(in TShape shape, Vector3 center, in Bounds bounds, in Convex other)
        where TShape : ISupportMappable =>
        bounds.Intersects(other.Bounds)
        && NarrowPhase.Overlap(shape, other, JQuaternion.Identity, other.Center - center);

    /// <inheritdoc cref="PushOut(in Convex, out Impact, out float)"/>
    public static bool PushOut<TShape>(
        in TShape shape,
        Vector3 center,
        in Bounds bounds,
        in Convex other,
        out Impact impact,
        out float depth
    )
        where TShape : ISupportMappable
    {
        (impact, depth) = (default, 0);
        if (
            !bounds.Intersects(other.Bounds)
            || !NarrowPhase.MprEpa(
                shape,
                other,
                JQuaternion.Identity,
                other.Center - center,
                out var point,
                out _,
                out var normal,
                out depth
            )
        )
            return false;
        impact = new(0, center + (Vector3)point, normal);
        return true;
    }

    /// <inheritdoc cref="Sweep(in Convex, Vector3, out Impact)"/>
    public static bool Sweep<TShape>(
        in TShape shape,
        Vector3 center,
        in Bounds bounds,
        in Convex mover,
        Vector3 motion,
        out Impact impact
    )
        where TShape : ISupportMappable
    {
        impact = default;
        if (!Approach(bounds, mover, motion, out var skipped))
            return false;

        // The search starts close by, in metres along a unit vector, where its tolerances mean something.
        var length = motion.Length();
        var direction = motion / length;
        var start = mover.Center - center + motion * skipped;
        if (
            !NarrowPhase.Sweep(
                shape,
                mover,
                JQuaternion.Identity,
                start,
                direction,
                out var point,
                out _,
                out var found,
                out var distance
            )
        )
            return false;
        if (found == JVector.Zero)
            return Grazing(shape, center, mover, start, direction, skipped, out impact);
        Vector3 normal = found;
        var fraction = skipped + distance / length;
        if (fraction > 1)
            return false;
        impact = new(fraction, center + (Vector3)point, Vector3.Dot(normal, direction) > 0 ? -normal : normal);
        return true;
    }

    /// <summary>
    /// A mover that starts within the search's tolerance of a shape gets no normal from the sweep; it meets the shape
    /// at once if it moves towards it, as it would otherwise slip inside.
    /// </summary>
    private static bool Grazing<TShape>(
        in TShape shape,
        Vector3 center,
        in Convex mover,
        Vector3 start,
        Vector3 direction,
        float fraction,
        out Impact impact
    )
        where TShape : ISupportMappable
    {
        // Neither the distance nor the depth can be measured at such a touch, so the normal is taken a little way back.
        const float Back = 1e-3f;
        impact = default;
        if (
            !NarrowPhase.Distance(
                shape,
                mover,
                JQuaternion.Identity,
                start - direction * Back,
                out var point,
                out _,
                out var normal,
                out _
            )
        )
            return false;
        if (Vector3.Dot(normal, direction) >= 0)
            return false;
        impact = new(fraction, center + (Vector3)point, normal);
        return true;
    }

    /// <summary>The fraction of its motion at which a mover comes near a box; false if it never does.</summary>
    private static bool Approach(in Bounds bounds, in Convex mover, Vector3 motion, out float fraction)
    {
        const float Margin = 0.05f;
        var reach = bounds.Extents + mover.Bounds.Extents + new Vector3(Margin);
        var offset = bounds.Center - mover.Center;
        var (a, b) = ((offset - reach) / motion, (offset + reach) / motion);
        var (enter, leave) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        fraction = MathF.Max(MathF.Max(0, enter.X), MathF.Max(enter.Y, enter.Z));
        return motion.LengthSquared() > 1e-14f
            && fraction <= MathF.Min(MathF.Min(1, leave.X), MathF.Min(leave.Y, leave.Z));
    }
}
