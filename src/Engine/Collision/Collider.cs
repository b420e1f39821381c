namespace Korvane.Engine.Collision;

/// <summary>A shape that follows its object's transform, for queries, triggers and contacts. It is on its object's layer.</summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports what enters it instead of stopping it. Only a convex shape can be one.</summary>
    public bool IsTrigger
    {
        get => field && IsConvex;
        set;
    }

    /// <summary>Met by rays and sphere casts, and by nothing else.</summary>
    public bool QueryOnly { get; set; }

    /// <summary>
    /// The layers of the colliders that this one touches or triggers with. Both sides of a meeting must take the
    /// other's layer, so that a trigger on <c>SceneLayer.Mask(player)</c> hears the player alone. Queries have masks
    /// of their own.
    /// </summary>
    public int Mask { get; set; } = ~0;

    /// <summary>The offset of the shape in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A contact uses the mean of its two colliders' values, as it does for <see cref="Bounce"/>.</summary>
    public float Friction { get; set; } = 0.5f;

    public float Bounce { get; set; }

    /// <summary>
    /// Like <see cref="Friction"/>, a share of the push that holds a body to the surface, but taken from its travel
    /// along it however it moves: a ball with friction 0 still slows, as a putt does, and rests on a slope whose
    /// tangent is below the sum of the two.
    /// </summary>
    public float RollingResistance { get; set; }

    private RigidBody? body;
    private (int Hierarchy, int Components)? bodyFoundAt;

    /// <summary>
    /// The body on this object or the nearest above it, as <c>GetInParent</c> finds it. The triggers ask for every
    /// collider's in every step: it is looked for again only once a parent or a component has changed somewhere.
    /// </summary>
    public RigidBody? Body
    {
        get
        {
            var now = (Transform.HierarchyChanges, SceneObject.ComponentChanges);
            if (bodyFoundAt != now)
                (body, bodyFoundAt) = (FindBody(), now);
            return body;
        }
    }

    // A body's type is tested straight, not through a generic test at every component on the way up.
    private RigidBody? FindBody()
    {
        for (var at = Transform; at is not null; at = at.Parent)
        {
            var components = at.Object.ComponentList;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is RigidBody found)
                    return found;
            }
        }
        return null;
    }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The shape in world space; for a mesh or a ring, the box around it.</summary>
    internal abstract Convex Shape { get; }

    /// <summary>A shape of one convex piece, which alone can be a trigger.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>The shape at the last physics step, from which its motion is swept.</summary>
    internal Convex? Previous { get; set; }

    /// <summary>Call after putting the object somewhere else, so that the triggers on the way there do not fire.</summary>
    public void Teleported() => Previous = null;

    internal virtual bool Sweep(in Convex mover, Vector3 motion, out Impact impact) =>
        Shape.Sweep(mover, motion, out impact);

    internal virtual bool PushOut(in Convex other, out Impact impact, out float depth) =>
        Shape.PushOut(other, out impact, out depth);

    internal virtual bool Overlaps(in Convex other) => Shape.Overlaps(other);

    internal bool Meets(Collider other) => Meets(other, Body, other.Body);

    /// <summary><see cref="Meets(Collider)"/> with both bodies already found.</summary>
    internal bool Meets(Collider other, RigidBody? body, RigidBody? otherBody) =>
        other != this
        && !QueryOnly
        && !other.QueryOnly
        && SceneLayer.IsIn(other.Object.Layer, Mask)
        && SceneLayer.IsIn(Object.Layer, other.Mask)
        && (body is null || body != otherBody);

    /// <summary>Calls the listeners on this collider's object and on its body's.</summary>
    internal void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> call)
    {
        Tell(Object, news, call);
        if (Body is { } body && body.Object != Object)
            Tell(body.Object, news, call);
    }

    protected override void OnEnable()
    {
        Previous = null;
        Physics.Colliders.Add(this);
    }

    protected override void OnDisable() => Physics.Colliders.Remove(this);

    private static void Tell<TListener, TNews>(SceneObject owner, TNews news, Action<TListener, TNews> call)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            try
            {
                if (owner.Components[i] is TListener listener && owner.IsAlive)
                    call(listener, news);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, owner);
            }
        }
    }
}
