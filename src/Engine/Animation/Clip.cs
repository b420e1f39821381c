using System.Runtime.CompilerServices;
using Korvane.Engine.Tweening;

namespace Korvane.Engine.Animation;

/// <summary>
/// Keyed motion of named objects, with events; times are in seconds. It lasts to its last key or event unless given a
/// length. Once authored, one clip can serve any number of animators.
/// </summary>
public sealed class Clip(string name, float length = 0) : Motion(name)
{
    private readonly List<(float Time, Pose Pose, Ease? Ease)> poses = [];
    private readonly float givenLength = length;
    private float lastTime;
    private string target = "";
    private KeyCurve? travel;
    private bool posesAreKeyed = true;

    public float Length => givenLength > 0 ? givenLength : lastTime;
    public bool Loops { get; private set; }

    /// <summary>Poses become channels when first played, as each pose bears on the keys of all the others.</summary>
    internal List<Channel> Channels
    {
        get
        {
            if (!posesAreKeyed)
            {
                posesAreKeyed = true;
                KeyBones(AnimatedProperty.Rotate, each => each.Turns);
                KeyBones(AnimatedProperty.Move, each => each.Shifts);
            }
            return field;
        }
    } = [];

    internal List<ClipEvent> Events { get; } = [];
    internal override IEnumerable<Clip> Clips => [this];

    /// <summary>Repeats; keys that stop short of the length lead back into the first.</summary>
    public Clip Loop()
    {
        Loops = true;
        return this;
    }

    /// <summary>Aims the keys that follow at a descendant, by name or "Parent/Child"; "" is the animator's own object.</summary>
    public Clip On(string objectName)
    {
        target = objectName;
        return this;
    }

    /// <summary>Offsets from the local, or anchored, position at rest.</summary>
    public Clip Move(params ReadOnlySpan<Key<Triple>> keys) => Add(AnimatedProperty.Move, keys, Pack);

    public Clip MoveX(params ReadOnlySpan<Key<float>> keys) => Add(AnimatedProperty.Move, keys, x => Vector4.UnitX * x);

    public Clip MoveY(params ReadOnlySpan<Key<float>> keys) => Add(AnimatedProperty.Move, keys, y => Vector4.UnitY * y);

    /// <summary>The local, or anchored, position itself.</summary>
    public Clip Position(params ReadOnlySpan<Key<Triple>> keys) => Add(AnimatedProperty.Position, keys, Pack);

    /// <summary>Euler degrees from the rotation at rest.</summary>
    public Clip Rotate(params ReadOnlySpan<Key<Triple>> keys) => Add(AnimatedProperty.Rotate, keys, Pack);

    /// <summary>Degrees about z, the turn of a flat element.</summary>
    public Clip Spin(params ReadOnlySpan<Key<float>> keys) =>
        Add(AnimatedProperty.Rotate, keys, z => Vector4.UnitZ * z);

    public Clip Scale(params ReadOnlySpan<Key<float>> keys) => Add(AnimatedProperty.Scale, keys, Vector4.Create);

    /// <summary>Scale by axis.</summary>
    public Clip Stretch(params ReadOnlySpan<Key<Triple>> keys) =>
        Add(AnimatedProperty.Scale, keys, scale => Pack(scale) with { Z = scale.Vector.Z == 0 ? 1 : scale.Vector.Z });

    /// <summary>The opacity of the object and all below it, through a canvas group that is added if need be.</summary>
    public Clip Alpha(params ReadOnlySpan<Key<float>> keys) => Add(AnimatedProperty.Alpha, keys, Vector4.Create);

    public Clip Color(params ReadOnlySpan<Key<Color>> keys) => Add(AnimatedProperty.Color, keys, AnimatedProperty.Pack);

    public Clip Active(params ReadOnlySpan<Key<bool>> keys)
    {
        foreach (var key in keys)
            Add(target, AnimatedProperty.Active, new(key.Time, new(key.Value ? 1 : 0), Ease.Step));
        return this;
    }

    /// <summary>
    /// Any number of a component on the aimed object, such as a weight that another component reads; clips that key
    /// the same <paramref name="property"/> blend it, and a clip that does not key it leaves it where it is.
    /// </summary>
    public Clip Float<T>(
        string property,
        Func<T, float> get,
        Action<T, float> set,
        params ReadOnlySpan<Key<float>> keys
    )
        where T : Component =>
        Add(
            new(
                $"{typeof(T).Name}.{property}",
                owner =>
                    owner.Object.Get<T>() is { } component
                        ? new(() => new(get(component)), value => set(component, value.X))
                        : null
            ),
            keys,
            Vector4.Create
        );

    /// <summary>A key pose. Bones that only the clip's other poses name are at rest in it; each turns the short way between keys.</summary>
    public Clip Pose(float time, Pose pose, Ease? ease = null)
    {
        poses.Add((time, pose, ease));
        (lastTime, posesAreKeyed) = (MathF.Max(lastTime, time), false);
        return this;
    }

    /// <summary>Loops through the poses, evenly spread over the clip's length.</summary>
    public Clip Cycle(params ReadOnlySpan<Pose> cycle)
    {
        for (var i = 0; i < cycle.Length; i++)
            Pose(givenLength * i / cycle.Length, cycle[i]);
        return Loop();
    }

    /// <summary>A cycle of the poses of one step followed by their mirror images.</summary>
    public Clip Stride(params Pose[] step) => Cycle([.. step, .. step.Select(pose => pose.Mirrored)]);

    /// <summary>Root motion: how far the animator's object has gone, in its own axes, if it applies root motion.</summary>
    public Clip Travel(params ReadOnlySpan<Key<Triple>> keys)
    {
        travel ??= new();
        foreach (var key in keys)
        {
            travel.Add(new(key.Time, Pack(key.Value), key.Ease));
            lastTime = MathF.Max(lastTime, key.Time);
        }
        return this;
    }

    /// <summary>Calls the nearest <typeparamref name="T"/>: on the animator's object, above it, or else below it.</summary>
    public Clip Event<T>(
        float time,
        Action<T> call,
        bool optional = false,
        [CallerArgumentExpression(nameof(call))] string name = ""
    )
        where T : Component =>
        Add(
            new(time, $"{typeof(T).Name}: {name}", 0, optional)
            {
                FindReceiver = owner => owner.GetInParent<T>() ?? owner.GetInChildren<T>(includeInactive: true),
                Call = receiver => call((T)receiver),
            }
        );

    /// <summary>Calls what listens for <paramref name="name"/> through <see cref="Animator.On(string, Action)"/>.</summary>
    public Clip Event(float time, string name, float argument = 0, bool optional = false) =>
        Add(new(time, name, argument, optional));

    /// <summary>An event at the end of what has been keyed so far.</summary>
    public Clip AtEnd<T>(Action<T> call, [CallerArgumentExpression(nameof(call))] string name = "")
        where T : Component => Event(Length, call, name: name);

    /// <summary>The time within the clip after so many passes through it.</summary>
    internal float TimeAt(float passes) => Length * (Loops ? passes - MathF.Floor(passes) : Maths.Clamp01(passes));

    internal Vector3 TravelAt(float passes) =>
        travel is null
            ? Vector3.Zero
            : (
                travel.Sample(TimeAt(passes), 0)
                + (Loops ? MathF.Floor(passes) : 0) * (travel.Sample(Length, 0) - travel.Sample(0, 0))
            ).AsVector3();

    private static Vector4 Pack(Triple value) => value.Vector.AsVector4();

    private void KeyBones(AnimatedProperty property, Func<Pose, IReadOnlyDictionary<string, Vector3>> values)
    {
        foreach (var bone in poses.SelectMany(key => values(key.Pose).Keys).Distinct().Order(StringComparer.Ordinal))
        {
            Vector4 previous = Vector4.UnitW;
            foreach (var (time, pose, ease) in poses.OrderBy(key => key.Time))
            {
                var value = values(pose).GetValueOrDefault(bone);
                var packed = property.IsRotation ? Quaternion.Euler(value).AsVector4() : value.AsVector4();
                previous = property.IsRotation && Vector4.Dot(previous, packed) < 0 ? -packed : packed;
                Add(bone, property, new(time, previous, ease), isEuler: false);
            }
        }
    }

    private Clip Add<T>(AnimatedProperty property, ReadOnlySpan<Key<T>> keys, Func<T, Vector4> pack)
    {
        foreach (var key in keys)
            Add(target, property, new(key.Time, pack(key.Value), key.Ease));
        return this;
    }

    private void Add(string objectName, AnimatedProperty property, Key<Vector4> key, bool isEuler = true)
    {
        var channel = Channels.Find(each => each.Target == objectName && each.Property.Name == property.Name);
        if (channel is null)
            Channels.Add(channel = new(objectName, property, new(), isEuler && property.IsRotation));
        channel.Curve.Add(key);
        lastTime = MathF.Max(lastTime, key.Time);
    }

    private Clip Add(ClipEvent clipEvent)
    {
        if (givenLength > 0)
            ArgumentOutOfRangeException.ThrowIfGreaterThan(clipEvent.Time, givenLength);
        Events.Insert(Events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        lastTime = MathF.Max(lastTime, clipEvent.Time);
        return this;
    }
}
