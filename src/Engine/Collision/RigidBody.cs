namespace Korvane.Engine.Collision;

/// <summary>
/// Flies its object, with the colliders on and below it, among colliders that do not give way. All of its motion is
/// swept, so at any speed it meets every trigger and surface on its way, in order. It does not spin.
/// </summary>
public sealed class RigidBody : Component
{
    // The gap left at a contact, so that the next sweep starts outside. It is less than one step's fall.
    private const float Skin = 0.0005f;
    private const float SlowestBounce = 0.5f;
    private const int MostImpactsPerStep = 4;

    private readonly List<Collider> own = [];
    private readonly List<Meeting> crossings = [];
    private readonly List<(Collider Own, Contact Contact)> touching = [];
    private readonly List<(Collider Own, Contact Contact)> touchedBefore = [];
    private Vector3 acceleration;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>A kinematic body is moved only through its transform. Becoming one stops it, also inside a callback.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = acceleration = Vector3.Zero;
        }
    }

    private bool IsFlying => !IsKinematic && IsActiveAndEnabled;

    public void AddForce(Vector3 amount, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        if (mode == ForceMode.Impulse)
            Velocity += amount / Mass;
        else
            acceleration += mode == ForceMode.Force ? amount / Mass : amount;
    }

    internal void Step(float seconds)
    {
        if (IsKinematic)
            return;
        own.Clear();
        Object.Collect(own, includeInactive: false);
        own.RemoveAll(static collider => !collider.Enabled);
        touchedBefore.Clear();
        touchedBefore.AddRange(touching);
        touching.Clear();

        // Moving at the mean velocity of the step keeps a throw exactly on its parabola.
        var before = Velocity;
        Velocity =
            (before + (acceleration + (UseGravity ? Physics.Gravity : default)) * seconds) / (1 + Drag * seconds);
        acceleration = default;
        var motion = (before + Velocity) / 2 * seconds;

        LeaveOverlaps();
        for (var i = 0; i < MostImpactsPerStep && IsFlying; i++)
        {
            var meeting = FirstSurface(motion);
            var fraction = meeting?.Impact.Fraction ?? 1;
            if (!Travel(motion * fraction) || meeting is not { } surface)
                break;
            Transform.Position += surface.Impact.Normal * Skin;
            if (!Collide(surface))
                break;
            seconds *= 1 - fraction;
            motion = Velocity * seconds;
        }

        foreach (var (collider, contact) in touchedBefore)
        {
            if (!Lists(touching, collider, contact.Collider))
                Tell(
                    collider,
                    contact with
                    {
                        Impulse = default,
                    },
                    static (listener, news) => listener.OnContactExit(news)
                );
        }
        foreach (var collider in own)
            collider.Teleported();
    }

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        touching.Clear();
    }

    private static bool IsSolid(Collider a, Collider b) => !a.IsTrigger && !b.IsTrigger && a.Meets(b);

    private static bool Lists(List<(Collider Own, Contact Contact)> contacts, Collider collider, Collider other)
    {
        foreach (var each in contacts)
        {
            if (each.Own == collider && each.Contact.Collider == other)
                return true;
        }
        return false;
    }

    private static void Tell(Collider collider, Contact contact, Action<IContactListener, Contact> call)
    {
        collider.Tell(contact, call);
        contact.Collider.Tell(new Contact(collider, contact.Point, -contact.Normal, -contact.Impulse), call);
    }

    // A body that was put, or has grown, into a surface comes out by the shortest way.
    private void LeaveOverlaps()
    {
        foreach (var collider in own)
        {
            for (var i = 0; i < Physics.Colliders.Count && IsFlying; i++)
            {
                var other = Physics.Colliders[i];
                if (!IsSolid(collider, other) || !other.PushOut(collider.Shape, out var impact, out var depth))
                    continue;
                Transform.Position += impact.Normal * (depth + Skin);
                Collide(new(collider, other, impact));
            }
        }
    }

    private Meeting? FirstSurface(Vector3 motion)
    {
        Meeting? first = null;
        foreach (var collider in own)
        {
            var shape = collider.Shape;
            foreach (var other in Physics.Colliders)
            {
                if (
                    IsSolid(collider, other)
                    && other.Sweep(shape, motion, out var impact)
                    && !(first?.Impact.Fraction <= impact.Fraction)
                )
                    first = new(collider, other, impact);
            }
        }
        return first;
    }

    /// <summary>Moves through the triggers on the way. False if a listener has stopped the body or moved it away.</summary>
    private bool Travel(Vector3 motion)
    {
        crossings.Clear();
        foreach (var collider in own)
        {
            var shape = collider.Shape;
            foreach (var other in Physics.Colliders)
            {
                if (!collider.IsTrigger && !other.IsTrigger || !collider.Meets(other))
                    continue;
                Impact impact = default;
                if (other.Overlaps(shape) || other.Sweep(shape, motion, out impact))
                    crossings.Add(new(collider, other, impact));
            }
        }
        crossings.Sort(static (a, b) => a.Impact.Fraction.CompareTo(b.Impact.Fraction));

        var start = Transform.Position;
        foreach (var (collider, other, impact) in crossings)
        {
            Transform.Position = start + motion * impact.Fraction - impact.Normal * Skin;
            var placed = Transform.LocalPosition;
            Triggers.Enter(collider, other);
            if (!IsFlying || Transform.LocalPosition != placed)
                return false;
        }
        Transform.Position = start + motion;
        return true;
    }

    /// <summary>Bounces off a surface and reports it. False if a listener has stopped the body or moved it away.</summary>
    private bool Collide(Meeting meeting)
    {
        var (collider, other, (_, point, normal)) = meeting;
        var closing = MathF.Max(0, -Vector3.Dot(Velocity, normal));
        var push = closing * (1 + (closing > SlowestBounce ? (collider.Bounce + other.Bounce) / 2 : 0));
        var sliding = Velocity - normal * Vector3.Dot(Velocity, normal);
        var change =
            normal * push
            - sliding.Normalized * MathF.Min(sliding.Length(), push * (collider.Friction + other.Friction) / 2);
        Velocity += change;
        if (Lists(touching, collider, other))
            return true;

        var contact = new Contact(other, point, normal, change * Mass);
        var placed = Transform.LocalPosition;
        touching.Add((collider, contact));
        if (Lists(touchedBefore, collider, other))
            Tell(collider, contact, static (listener, news) => listener.OnContactStay(news));
        else
            Tell(collider, contact, static (listener, news) => listener.OnContactEnter(news));
        return IsFlying && Transform.LocalPosition == placed;
    }

    private readonly record struct Meeting(Collider Own, Collider Other, Impact Impact);
}
