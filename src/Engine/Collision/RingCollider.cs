namespace Korvane.Engine.Collision;

/// <summary>
/// A hollow ring round its object's y axis, such as a hoop's rim: a ball can drop through its middle, rattle on it
/// and bounce off it. It is made of short capsules, so that its inner edge lies within a millimetre of a circle for
/// a ring under half a metre across. It is never a trigger.
/// </summary>
public sealed class RingCollider : Collider
{
    private const int Segments = 32;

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
        var found = false;
        var frame = Frame();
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
        for (var i = 0; i < Segments; i++)
        {
            if (Piece(frame, i).Overlaps(other))
                return true;
        }
        return false;
    }

    private (Vector3 Center, Vector3 Right, Vector3 Forward, float Tube) Frame()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        var size = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return (
            Transform.TransformPoint(Center),
            Transform.Right * (Radius * size),
            Transform.Forward * (Radius * size),
            Thickness * size
        );
    }

    /// <summary>The capsule along the chord from one corner of the ring to the next.</summary>
    private static Convex Piece((Vector3 Center, Vector3 Right, Vector3 Forward, float Tube) frame, int index)
    {
        var (start, end) = (Corner(index), Corner(index + 1));
        return Convex.Sphere(frame.Center + (start + end) / 2, frame.Tube) with { Y = (end - start) / 2 };

        Vector3 Corner(int i)
        {
            var angle = MathF.Tau * i / Segments;
            return frame.Right * MathF.Cos(angle) + frame.Forward * MathF.Sin(angle);
        }
    }
}
