namespace Korvane.Engine.Collision;

/// <summary>Keeps track of which colliders are inside which triggers, and tells both.</summary>
internal static class Triggers
{
    // Nothing that is moved by hand goes this far in one step; it has been put somewhere else.
    private const float TeleportDistance = 3;

    private static readonly List<(Collider A, Collider B)> inside = [];
    private static readonly List<(Collider A, Collider B)> entering = [];
    private static readonly List<RigidBody?> bodies = [];
    private static readonly List<Convex> shapes = [];

    public static bool AreInside(Collider a, Collider b)
    {
        foreach (var (x, y) in inside)
        {
            if (x == a && y == b || x == b && y == a)
                return true;
        }
        return false;
    }

    public static void Enter(Collider a, Collider b)
    {
        if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled || AreInside(a, b))
            return;
        inside.Add((a, b));
        Tell(a, b, static (listener, other) => listener.OnTriggerEnter(other));
    }

    public static void Step()
    {
        // A collider's body is found by walking up its object's parents, and its shape is reckoned from its place:
        // each once a step for each collider, not once a pair. Nothing moves until the pairs have been tested.
        var colliders = Physics.Colliders;
        bodies.Clear();
        shapes.Clear();
        foreach (var collider in colliders)
        {
            bodies.Add(collider.Body);
            shapes.Add(collider.Shape);
        }
        for (var t = 0; t < colliders.Count; t++)
        {
            var trigger = colliders[t];
            if (!trigger.IsTrigger)
                continue;
            var (shape, motion, body) = (shapes[t], Motion(trigger, shapes[t]), bodies[t]);
            for (var o = 0; o < colliders.Count; o++)
            {
                var other = colliders[o];
                // A pair that is inside already would not enter again: only the test below, whether it has left, is its.
                if (
                    trigger.Meets(other, body, bodies[o])
                    && !AreInside(trigger, other)
                    && HasCrossed(
                        other,
                        shape,
                        motion - Motion(other, shapes[o]),
                        body is not null,
                        bodies[o] is not null
                    )
                )
                    entering.Add((trigger, other));
            }
        }
        bodies.Clear();
        for (var i = 0; i < colliders.Count; i++)
            colliders[i].Previous = shapes[i];
        shapes.Clear();

        var staying = inside.Count;
        foreach (var (a, b) in entering)
            Enter(a, b);
        entering.Clear();

        for (var i = inside.Count - 1; i >= 0; i--)
        {
            var (a, b) = inside[i];
            if (!a.IsActiveAndEnabled || !b.IsActiveAndEnabled)
                inside.RemoveAt(i);
            else if (!(a.IsTrigger ? b.Overlaps(a.Shape) : a.Overlaps(b.Shape)))
            {
                inside.RemoveAt(i);
                Tell(a, b, static (listener, other) => listener.OnTriggerExit(other));
            }
            else if (i < staying)
                Tell(a, b, static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    public static void Reset() => inside.Clear();

    private static Vector3 Motion(Collider collider, in Convex shape) =>
        collider.Previous is { } previous ? shape.Center - previous.Center : default;

    // Scenery that merely stands in a trigger, or moves along with it, has not entered it.
    private static bool HasCrossed(
        Collider other,
        in Convex trigger,
        Vector3 motion,
        bool triggerHasBody,
        bool otherHasBody
    )
    {
        var distance = motion.Length();
        if (distance < 1e-4f && !triggerHasBody && !otherHasBody)
            return false;
        return other.Overlaps(trigger)
            || distance < TeleportDistance && other.Sweep(trigger.Moved(-motion), motion, out _);
    }

    private static void Tell(Collider a, Collider b, Action<ITriggerListener, Collider> call)
    {
        a.Tell(b, call);
        b.Tell(a, call);
    }
}
