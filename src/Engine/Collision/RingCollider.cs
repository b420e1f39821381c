namespace Korvane.Engine.Collision;

/// <summary>
/// A hollow ring round its object's y axis, such as a hoop's rim: a ball can drop through its middle, rattle on it
/// and bounce off it. Spheres and rays meet it as the exact tube round a circle; other shapes meet 32 short capsules
/// along it, whose middles lie at most 1.2 mm inside the circle for a ring half a metre across. It is never a trigger.
/// </summary>
public sealed class RingCollider : Collider
{
    private const int Segments = 32;

    // A sphere's approach to the tube is searched in steps that never pass it, until it is this close.
    private const float Touch = 1e-5f;
    private const int MostSearchSteps = 64;

    /// <summary>From the middle to the centre line of the tube.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The radius of the tube.</summary>
    public float Thickness { get; set; } = 0.01f;

    /// <summary>A flat rounded box round the whole ring.</summary>
    internal override Convex Shape
    {
        get
        {
            var (center, right, forward, tube) = Frame();
            return new(center, right, default, forward, tube);
        }
    }

    internal override bool IsConvex => false;

    internal override bool Sweep(in Convex mover, Vector3 motion, out Impact impact)
    {
        impact = default;
        var reach = mover.Bounds.Union(mover.Moved(motion).Bounds);
        if (!Shape.Bounds.Intersects(reach))
            return false;
        var frame = Frame();
        if (mover.IsSphere && SweepSphere(frame, mover, motion, out impact) is { } met)
            return met;
        var found = false;
        for (var i = 0; i < Segments; i++)
        {
            if (Piece(frame, i).Sweep(mover, motion, out var hit) && (!found || hit.Fraction < impact.Fraction))
                (impact, found) = (hit, true);
        }
        return found;
    }

    internal override bool PushOut(in Convex other, out Impact impact, out float depth)
    {
        (impact, depth) = (default, 0);
        if (!Shape.Overlaps(other))
            return false;
        var frame = Frame();
        if (other.IsSphere)
        {
            var (point, normal, distance) = Nearest(frame, other.Center);
            impact = new(0, point, normal);
            depth = other.Radius - distance;
            return depth > 0;
        }
        for (var i = 0; i < Segments; i++)
        {
            if (Piece(frame, i).PushOut(other, out var each, out var deeper) && deeper > depth)
                (impact, depth) = (each, deeper);
        }
        return depth > 0;
    }

    internal override bool Overlaps(in Convex other)
    {
        if (!Shape.Overlaps(other))
            return false;
        var frame = Frame();
        if (other.IsSphere)
            return Nearest(frame, other.Center).Distance < other.Radius;
        for (var i = 0; i < Segments; i++)
        {
            if (Piece(frame, i).Overlaps(other))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The distance to the tube's centre line never changes faster than the sphere moves, so stepping by the gap
    /// left never passes the first touch. A sphere that skims the tube closes that gap slowly: when the steps run
    /// out before it is settled, nothing is known, and the capsules take over.
    /// </summary>
    private static bool? SweepSphere(in Ring frame, in Convex mover, Vector3 motion, out Impact impact)
    {
        impact = default;
        var length = motion.Length();
        if (Nearest(frame, mover.Center).Distance < mover.Radius || length < 1e-7f)
            return false;
        var fraction = 0f;
        for (var i = 0; i < MostSearchSteps && fraction <= 1; i++)
        {
            var (point, normal, distance) = Nearest(frame, mover.Center + motion * fraction);
            var gap = distance - mover.Radius;
            if (gap < Touch)
            {
                impact = new(fraction, point, normal);
                return Vector3.Dot(normal, motion) < 0;
            }
            fraction += gap / length;
        }
        return fraction > 1 ? false : null;
    }

    /// <summary>The point of the tube's surface nearest to a point outside it, the outward normal there, and the distance.</summary>
    private static (Vector3 Point, Vector3 Normal, float Distance) Nearest(in Ring frame, Vector3 point)
    {
        var offset = point - frame.Center;
        var axis = Vector3.Normalize(Vector3.Cross(frame.Forward, frame.Right));
        var across = offset - axis * Vector3.Dot(offset, axis);
        var onCircle =
            frame.Center
            + (across.LengthSquared() > 1e-12f ? Vector3.Normalize(across) : Vector3.Normalize(frame.Right))
                * frame.Right.Length();
        var outward = point - onCircle;
        var distance = outward.Length();
        var normal = distance > 1e-7f ? outward / distance : axis;
        return (onCircle + normal * frame.Tube, normal, distance - frame.Tube);
    }

    private Ring Frame()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return new(
            Transform.TransformPoint(Center),
            Transform.Right * (Radius * size),
            Transform.Forward * (Radius * size),
            Thickness * size
        );
    }

    /// <summary>The capsule along the chord from one corner of the ring to the next.</summary>
    private static Convex Piece(in Ring frame, int index)
    {
        var (start, end) = (Corner(frame, index), Corner(frame, index + 1));
        return Convex.Sphere(frame.Center + (start + end) / 2, frame.Tube) with { Y = (end - start) / 2 };
    }

    private static Vector3 Corner(in Ring frame, int index)
    {
        var angle = MathF.Tau * index / Segments;
        return frame.Right * MathF.Cos(angle) + frame.Forward * MathF.Sin(angle);
    }

    /// <summary>The ring in world space: its middle, two radii at right angles in its plane, and the tube's radius.</summary>
    private readonly record struct Ring(Vector3 Center, Vector3 Right, Vector3 Forward, float Tube);
}
