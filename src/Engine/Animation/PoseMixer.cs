namespace Korvane.Engine.Animation;

/// <summary>Binds clips to the objects under one root, mixes them by weight, layer upon layer, and writes the result.</summary>
internal sealed class PoseMixer(Transform root)
{
    private readonly Dictionary<(string Target, string Property), Slot?> slotsByName = [];
    private readonly Dictionary<Clip, Slot?[]> slotsByClip = [];
    private readonly List<Slot> slots = [];

    /// <summary>Finds what a clip keys, and logs an error for whatever is not there.</summary>
    public Slot?[] Bind(Clip clip)
    {
        if (!slotsByClip.TryGetValue(clip, out var bound))
            slotsByClip[clip] = bound = BindChannels(clip);
        return bound;
    }

    /// <summary>Adds a clip, <paramref name="passes"/> times through, to the layer being mixed.</summary>
    public void Add(Clip clip, float passes, float weight)
    {
        if (weight <= 0)
            return;
        var bound = Bind(clip);
        var time = clip.TimeAt(passes);
        var cycle = clip.Loops ? clip.Length : 0;
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] is not { } slot)
                continue;
            var value = clip.Channels[i].Curve.Sample(time, cycle);
            slot.Add(
                clip.Channels[i].IsEuler ? Quaternion.Euler(value.X, value.Y, value.Z).AsVector4() : value,
                weight
            );
        }
    }

    /// <summary>Adds a pose kept by <see cref="Freeze"/> to the layer being mixed.</summary>
    public void Add(List<(Vector4 Sum, float Weight)> frozen, float weight)
    {
        for (var i = 0; i < frozen.Count; i++)
        {
            if (frozen[i].Weight > 0)
                slots[i].Add(frozen[i].Sum / frozen[i].Weight, frozen[i].Weight * weight);
        }
    }

    /// <summary>Keeps the layer being mixed instead of showing it.</summary>
    public void Freeze(List<(Vector4 Sum, float Weight)> frozen)
    {
        frozen.Clear();
        foreach (var slot in slots)
        {
            frozen.Add((slot.Sum, slot.Weight));
            (slot.Sum, slot.Weight) = (default, 0);
        }
    }

    /// <summary>Lays what has been added over the layers before it.</summary>
    public void EndLayer(float weight)
    {
        foreach (var slot in slots)
            slot.EndLayer(weight);
    }

    public void Write()
    {
        // Activating an object runs its hooks, which may bind further clips.
        for (var i = 0; i < slots.Count; i++)
            slots[i].Write();
    }

    private Slot?[] BindChannels(Clip clip) =>
        [
            .. clip.Channels.Select(channel =>
            {
                var name = (channel.Target, channel.Property.Name);
                if (slotsByName.TryGetValue(name, out var slot))
                    return slot;
                var target = channel
                    .Target.Split('/', StringSplitOptions.RemoveEmptyEntries)
                    .Aggregate((Transform?)root, (parent, child) => parent?.FindDescendant(child));
                if (target is not null && channel.Property.Bind(target) is { } access)
                    slots.Add(slot = new(target, channel.Property, access));
                else
                    EngineLog.Error(
                        $"Clip '{clip.Name}' keys {name.Name} of '{name.Target}', which '{root.Object.Name}' lacks."
                    );
                return slotsByName[name] = slot;
            }),
        ];

    /// <summary>The mix so far for one property of one object.</summary>
    internal sealed class Slot(Transform target, AnimatedProperty property, PropertyAccess access)
    {
        private Vector4? mixed;
        private bool displaced;

        public Vector4 Sum { get; set; }
        public float Weight { get; set; }

        public void Add(Vector4 value, float weight)
        {
            Sum += Facing(Sum, value) * weight;
            Weight += weight;
        }

        public void EndLayer(float layerWeight)
        {
            if (Weight <= 0)
                return;
            var value = Sum / Weight;
            var cover = MathF.Min(1, Weight) * layerWeight;
            if (cover < 0.9999f && target.IsAlive)
            {
                var below = mixed ?? access.Unkeyed();
                value = Vector4.Lerp(below, Facing(below, value), cover);
            }
            mixed = property.IsRotation ? Vector4.Normalize(value) : value;
            (Sum, Weight) = (default, 0);
        }

        public void Write()
        {
            var value = mixed;
            if ((value.HasValue || displaced) && target.IsAlive)
                access.Write(value ?? access.Unkeyed());
            displaced = value.HasValue && property.IsRelative;
            mixed = null;
        }

        // A quaternion and its negation are one rotation; mixing needs the one on the near side.
        private Vector4 Facing(Vector4 other, Vector4 value) =>
            property.IsRotation && Vector4.Dot(other, value) < 0 ? -value : value;
    }
}
