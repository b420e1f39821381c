namespace Korvane.Engine.Collision;

/// <summary>
/// Flies its object, with the colliders on and below it, among colliders that do not give way. All of its motion is
/// swept, so at any speed it meets every trigger and surface on its way, in order. It slides, rolls and comes to
/// rest, but stays a point: its object does not turn, and <see cref="Spin"/> only shows the turning of a ball.
/// </summary>
public sealed class RigidBody : Component
{
    // The gap left at a contact, so that the next sweep starts outside. It is less than one step's fall.
    private const float Skin = 0.0005f;
    private const float SlowestBounce = 0.5f;
    private const int MostImpactsPerStep = 4;

    // Below this speed a body held by its surface stops and rests.
    private const float RestSpeed = 0.01f;

    private readonly List<Collider> own = [];
    private readonly List<Meeting> crossings = [];
    private readonly List<(Collider Own, Contact Contact)> touching = [];
    private readonly List<(Collider Own, Contact Contact)> touchedBefore = [];
    private Vector3 acceleration;
    private Support? support;

    public float Mass { get; set; } = 1;
    public bool UseGravity { get; set; } = true;

    /// <summary>The share of its speed that it loses each second.</summary>
    public float Drag { get; set; }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            if (value != default)
                IsResting = false;
        }
    }

    /// <summary>
    /// It has stopped on a surface that holds it: one whose slope is within the sum of the contact's
    /// friction and rolling resistance. It stays still until it is pushed or the surface is gone.
    /// </summary>
    public bool IsResting { get; private set; }

    /// <summary>How fast the ball turns, in radians a second round the axis: on a surface, as its travel makes it roll.</summary>
    public Vector3 AngularVelocity { get; private set; }

    /// <summary>The turn that its rolling has added up to, for a renderer to give the ball's model.</summary>
    public Quaternion Spin { get; private set; } = Quaternion.Identity;

    /// <summary>A kinematic body is moved only through its transform. Becoming one stops it, also inside a callback.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = acceleration = AngularVelocity = Vector3.Zero;
            IsResting = false;
        }
    }

    private bool IsFlying => !IsKinematic && IsActiveAndEnabled;

    public void AddForce(Vector3 amount, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || amount == default)
            return;
        IsResting = false;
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
        if (IsResting && StillHeld())
            return;
        IsResting = false;
        support = null;
        touchedBefore.Clear();
        touchedBefore.AddRange(touching);
        touching.Clear();

        // Moving at the mean velocity of the step keeps a throw exactly on its parabola.
        var (before, whole) = (Velocity, seconds);
        Velocity =
            (before + (acceleration + (UseGravity ? Physics.Gravity : default)) * seconds) / (1 + Drag * seconds);
        acceleration = default;
        var motion = (before + Velocity) / 2 * seconds;

        LeaveOverlaps();
        var start = Transform.Position;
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
        Roll(Transform.Position - start, whole);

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
        IsResting = false;
    }

    /// <summary>Turns the ball by its travel on its surface, and stops it there when the surface holds it.</summary>
    private void Roll(Vector3 travel, float seconds)
    {
        if (!IsFlying)
            return;
        if (support is { } held)
        {
            var along = travel - held.Normal * Vector3.Dot(travel, held.Normal);
            AngularVelocity = held.Radius > 0 ? Vector3.Cross(held.Normal, along) / (held.Radius * seconds) : default;
            if (UseGravity && held.Stopped && Velocity.Length() < RestSpeed && Holds(held))
            {
                Velocity = AngularVelocity = default;
                IsResting = true;
            }
        }
        var turn = AngularVelocity.Length() * seconds;
        if (turn > 0)
            Spin = Quaternion.Normalize(
                Quaternion.Concatenate(Spin, Quaternion.CreateFromAxisAngle(AngularVelocity / (turn / seconds), turn))
            );
    }

    private static bool Holds(in Support support)
    {
        var pressing = -Vector3.Dot(Physics.Gravity, support.Normal);
        var sliding = (Physics.Gravity + support.Normal * pressing).Length();
        return pressing > 0 && sliding <= pressing * support.Grip;
    }

    /// <summary>A resting body stays while its surface is still there beneath it.</summary>
    private bool StillHeld()
    {
        if (support is not { } held || !held.Collider.IsActiveAndEnabled || !Holds(held))
            return false;
        var below = held.Normal * (-2 * Skin);
        foreach (var collider in own)
        {
            if (
                collider == held.Own
                && IsSolid(collider, held.Collider)
                && held.Collider.Overlaps(collider.Shape.Moved(below))
            )
                return true;
        }
        return false;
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
        var grip = (collider.Friction + other.Friction + collider.RollingResistance + other.RollingResistance) / 2;
        var change = normal * push - sliding.Normalized * MathF.Min(sliding.Length(), push * grip);
        Velocity += change;
        if (Vector3.Dot(normal, Physics.Gravity) < 0)
            support = new(
                collider,
                other,
                normal,
                grip,
                Vector3.Distance(collider.Shape.Center, point) - Skin, // the gap left at the contact is not the radius
                sliding.Length() <= push * grip
            );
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

    /// <summary>The surface that bore the body in its last step, and whether it stopped the body's travel along it.</summary>
    private readonly record struct Support(
        Collider Own,
        Collider Collider,
        Vector3 Normal,
        float Grip,
        float Radius,
        bool Stopped
    );
}
