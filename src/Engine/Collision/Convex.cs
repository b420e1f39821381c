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

    public bool Overlaps(in Convex other) =>
        Bounds.Intersects(other.Bounds)
        && NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    /// <summary>The shortest move that takes <paramref name="other"/> out of this; false if they are apart.</summary>
    public bool PushOut(in Convex other, out Impact impact, out float depth)
    {
        (impact, depth) = (default, 0);
        if (
            !Bounds.Intersects(other.Bounds)
            || !NarrowPhase.MprEpa(
                this,
                other,
                JQuaternion.Identity,
                other.Center - Center,
                out var point,
                out _,
                out var normal,
                out depth
            )
        )
            return false;
        impact = new(0, Center + (Vector3)point, normal);
        return true;
    }

    /// <summary>Where <paramref name="mover"/> first meets this along its motion; false if it starts inside.</summary>
    public bool Sweep(in Convex mover, Vector3 motion, out Impact impact)
    {
        impact = default;
        if (!Approach(mover, motion, out var skipped))
            return false;

        // The search starts close by, in metres along a unit vector, where its tolerances mean something.
        var length = motion.Length();
        var direction = motion / length;
        var start = mover.Center - Center + motion * skipped;
        if (
            !NarrowPhase.Sweep(
                this,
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
        Vector3 normal = found;
        var fraction = skipped + distance / length;
        if (fraction > 1 || found == JVector.Zero)
            return false;
        impact = new(fraction, Center + (Vector3)point, Vector3.Dot(normal, direction) > 0 ? -normal : normal);
        return true;
    }

    /// <summary>The fraction of its motion at which a mover comes near this; false if it never does.</summary>
    private bool Approach(in Convex mover, Vector3 motion, out float fraction)
    {
        const float Margin = 0.05f;
        var bounds = Bounds;
        var reach = bounds.Extents + mover.Bounds.Extents + new Vector3(Margin);
        var offset = bounds.Center - mover.Center;
        var (a, b) = ((offset - reach) / motion, (offset + reach) / motion);
        var (enter, leave) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        fraction = MathF.Max(MathF.Max(0, enter.X), MathF.Max(enter.Y, enter.Z));
        return motion.LengthSquared() > 1e-14f
            && fraction <= MathF.Min(MathF.Min(1, leave.X), MathF.Min(leave.Y, leave.Z));
    }
}
