namespace Korvane.Engine.Animation;

/// <summary>
/// Plays a controller's states on its object and those below it. It writes nothing once its clips have ended, and it
/// starts over, parameters included, when its object is deactivated.
/// </summary>
public sealed partial class Animator : Component
{
    private static readonly StepList<Animator> running = new();

    private readonly Dictionary<Clip, Clip> overrides = [];
    private LayerPlayer[] layers = [];
    private bool bound;
    private bool stale;

    /// <summary>An animator for timelines to play on, or to be given a controller later.</summary>
    public Animator() { }

    public Animator(AnimatorController controller) => Controller = controller;

    /// <summary>Plays each clip on the trigger of its name.</summary>
    public Animator(params ReadOnlySpan<Clip> clips)
        : this(AnimatorController.OfTriggers(clips)) { }

    /// <summary>Setting it starts the new controller afresh.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            layers = [.. (value?.Layers ?? []).Select(layer => new LayerPlayer(this, layer))];
            bound = false;
            Restart();
        }
    }

    public float Speed { get; set; } = 1;
    public bool Unscaled { get; set; }

    /// <summary>Whether clips that travel move this object.</summary>
    public bool ApplyRootMotion { get; set; }

    internal PoseMixer Mixer => field ??= new(Transform);

    /// <summary>How many timeline tracks have the pose in their hands; the states run on unseen meanwhile.</summary>
    internal int Directed
    {
        get;
        set => (field, stale) = (value, true);
    }

    public static int Hash(string name) => ((AnimatorId)name).Hash;

    public string LayerName(int layer) => layers[layer].Layer.Name;

    public StateInfo CurrentState(int layer = 0) => layer < layers.Length ? layers[layer].Current : default;

    /// <summary>The state being faded to; all zero outside a transition.</summary>
    public StateInfo NextState(int layer = 0) => layer < layers.Length ? layers[layer].Next : default;

    /// <summary>Cuts to a state, in whichever layer has it. Events before the given time do not fire.</summary>
    public void Play(AnimatorId state, float normalizedTime = 0) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(AnimatorId state, float seconds, float normalizedTime = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.Layer.Find(state) is not { } found)
                continue;
            layer.Enter(found, seconds, normalizedTime);
            return;
        }
        EngineLog.Error($"The animator of '{Object.Name}' has no state '{state}'.");
    }

    /// <summary>Plays another clip wherever the controller has the one named; null puts that one back.</summary>
    public void Override(string clipName, Clip? replacement)
    {
        if (Controller?.Clips.FirstOrDefault(clip => clip.Name == clipName) is not { } replaced)
        {
            EngineLog.Error($"The animator of '{Object.Name}' has no clip '{clipName}'.");
            return;
        }
        overrides[replaced] = replacement ?? replaced;
        stale = true;
    }

    /// <summary>Goes back to the first states and the starting parameters.</summary>
    public void Restart()
    {
        parameters.Clear();
        foreach (var layer in layers)
            layer.Restart();
    }

    /// <summary>Moves on by hand; zero seconds takes a due transition and shows its first pose at once.</summary>
    public void Advance(float seconds)
    {
        if (!bound)
            Bind();
        var changed = false;
        foreach (var layer in layers)
            changed |= layer.Advance(seconds * Speed);
        if ((changed || stale) && Directed == 0 && layers.Length > 0)
        {
            stale = false;
            foreach (var layer in layers)
            {
                layer.Mix();
                Mixer.EndLayer(layer.Weight);
            }
            Mixer.Write();
        }
        FireEvents();
    }

    internal static void StepAll() =>
        running.Step(static animator =>
        {
            if (animator.Object.InSight)
                animator.Advance(animator.Unscaled ? Frame.UnscaledDeltaTime : Frame.DeltaTime);
        });

    internal static void Reset() => running.Clear();

    internal ClipMix? Resolve(Motion? motion)
    {
        if (motion is null)
            return null;
        var mix = motion is ClipBlend blend ? blend.At(GetFloat(blend.Parameter)) : new((Clip)motion, (Clip)motion, 0);
        return overrides.Count == 0
            ? mix
            : new(
                overrides.GetValueOrDefault(mix.First, mix.First),
                overrides.GetValueOrDefault(mix.Second, mix.Second),
                mix.Lean
            );
    }

    internal void Travel(Vector3 distance)
    {
        if (distance != Vector3.Zero)
            Transform.LocalPosition += Transform.LocalRotation * (distance * Transform.LocalScale);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        if (!Object.ActiveInHierarchy)
            Restart();
    }

    // Everything is bound before anything moves, so that what is remembered as the rest pose is the rest pose.
    private void Bind()
    {
        bound = true;
        foreach (var clip in Controller?.Clips ?? [])
            Mixer.Bind(clip);
        foreach (var layer in Controller?.Layers ?? [])
        {
            foreach (var end in layer.Transitions.SelectMany(way => new[] { way.From ?? way.To, way.To }).Distinct())
            {
                if (layer.Find(end) is null)
                    EngineLog.Error(
                        $"A transition in the animator of '{Object.Name}' names the missing state '{end}'."
                    );
            }
        }
    }
}
