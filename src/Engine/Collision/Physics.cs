namespace Korvane.Engine.Collision;

/// <summary>The world of colliders: its settings, its queries and its fixed step.</summary>
public static class Physics
{
    /// <summary>Every layer but the one that rays ignore.</summary>
    public const int DefaultMask = ~(1 << SceneLayer.IgnoreRaycast);

    private const float Unlimited = 100_000;

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal static List<Collider> Colliders { get; } = [];
    internal static StepList<RigidBody> Bodies { get; } = new();

    /// <summary>The nearest collider along a ray. One that the ray starts inside is not met.</summary>
    public static bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = DefaultMask,
        bool hitTriggers = true
    ) => SphereCast(ray, 0, out hit, maxDistance, mask, hitTriggers);

    /// <summary>The first collider that a sphere meets as its centre travels a ray.</summary>
    public static bool SphereCast(
        Ray ray,
        float radius,
        out RayHit hit,
        float maxDistance = Unlimited,
        int mask = DefaultMask,
        bool hitTriggers = true
    )
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if ((hitTriggers || !collider.IsTrigger) && Cast(collider, ray, radius, maxDistance, mask, out var found))
                (hit, maxDistance) = (found, found.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every collider along a ray, nearest first, in a new list or in place of what <paramref name="hits"/> held.</summary>
    public static List<RayHit> RaycastAll(
        Ray ray,
        float maxDistance = Unlimited,
        int mask = DefaultMask,
        List<RayHit>? hits = null
    )
    {
        hits ??= [];
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Cast(collider, ray, 0, maxDistance, mask, out var hit))
                hits.Add(hit);
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    /// <summary>One fixed step. The loop calls it; so can a test that tunes a throw.</summary>
    public static void Step()
    {
        Bodies.Step(static body =>
        {
            if (LogicTimings.Enabled)
                LogicTimings.Step(body, Frame.FixedDeltaTime);
            else
                body.Step(Frame.FixedDeltaTime);
        });
        if (!LogicTimings.Enabled)
        {
            Triggers.Step();
            return;
        }
        var timing = LogicTimings.Enter();
        Triggers.Step();
        LogicTimings.Leave(timing, typeof(Triggers), "step");
    }

    internal static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        Triggers.Reset();
    }

    private static bool Cast(Collider collider, Ray ray, float radius, float maxDistance, int mask, out RayHit hit)
    {
        hit = default;
        maxDistance = MathF.Min(maxDistance, Unlimited);
        if (
            (mask & 1 << collider.Object.Layer) == 0
            || !collider.Sweep(Convex.Sphere(ray.Origin, radius), ray.Direction * maxDistance, out var impact)
        )
            return false;
        var distance = impact.Fraction * maxDistance;
        hit = new(collider, radius > 0 ? impact.Point : ray.GetPoint(distance), impact.Normal, distance);
        return true;
    }
}
