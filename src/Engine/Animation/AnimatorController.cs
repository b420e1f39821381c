namespace Korvane.Engine.Animation;

/// <summary>
/// States and the ways between them, shareable by any number of animators. It is written as a chain: each
/// <c>State</c> is followed by the ways into and out of it. Transitions are tried in the order written.
/// </summary>
/// <param name="fade">Seconds of cross-fade for transitions that do not give their own.</param>
public sealed class AnimatorController(float fade = 0)
{
    public const string BaseLayer = "Base Layer";

    internal List<AnimatorLayer> Layers { get; } = [new(BaseLayer, 1)];
    internal Dictionary<int, float> Defaults { get; } = [];

    public IEnumerable<Clip> Clips =>
        Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();

    private List<Transition> Transitions => Layers[^1].Transitions;
    private AnimatorId Latest => Layers[^1].States[^1].PathHash;

    /// <summary>Starts at rest, and plays each clip on the trigger of its name.</summary>
    public static AnimatorController OfTriggers(params ReadOnlySpan<Clip> clips)
    {
        var controller = new AnimatorController().State("Rest");
        foreach (var clip in clips)
            controller.Triggered(clip);
        return controller;
    }

    /// <summary>Adds a state; dots in the path group states. The first of a layer is where it starts.</summary>
    public AnimatorController State(string path, Motion? motion = null, float speed = 1, string? speedParameter = null)
    {
        if (motion is ClipBlend blend)
            Defaults.TryAdd(blend.Parameter.Hash, 0);
        AnimatorId? speedId = null;
        if (speedParameter is not null)
            Defaults.TryAdd((speedId = speedParameter).Value.Hash, 1);
        Layers[^1].States.Add(new(Layers[^1].Name, path, motion, speed, speedId));
        Layers[^1].Changed();
        return this;
    }

    /// <summary>Adds a state named after its motion.</summary>
    public AnimatorController State(Motion motion, float speed = 1, string? speedParameter = null) =>
        State(motion.Name, motion, speed, speedParameter);

    /// <summary>Adds a state entered from any other by the trigger of its name.</summary>
    public AnimatorController Triggered(Motion motion) => State(motion).On(motion.Name);

    /// <summary>Enters the latest state from any state; from itself only if a trigger is among the conditions.</summary>
    public AnimatorController On(params When[] conditions) => Add(null, Latest, conditions, null);

    /// <summary>Enters the latest state from one state.</summary>
    public AnimatorController From(string state, params When[] conditions) => Add(state, Latest, conditions, null);

    /// <summary>Leaves the latest state as soon as the conditions hold.</summary>
    public AnimatorController To(string state, params When[] conditions) => Add(Latest, state, conditions, null);

    /// <summary>Leaves the latest state when it has played through, and the conditions, if any, hold.</summary>
    public AnimatorController Then(string state, params When[] conditions) => Add(Latest, state, conditions, 1);

    /// <summary>Sets the cross-fade, in seconds, of the latest transition.</summary>
    public AnimatorController Fade(float seconds)
    {
        Transitions[^1] = Transitions[^1] with { Fade = seconds };
        Layers[^1].Changed();
        return this;
    }

    /// <summary>Makes the latest transition wait until its source is this many passes through.</summary>
    public AnimatorController ExitAt(float normalizedTime)
    {
        Transitions[^1] = Transitions[^1] with { ExitTime = normalizedTime };
        Layers[^1].Changed();
        return this;
    }

    /// <summary>Declares a parameter that no condition names, or gives one a starting value.</summary>
    public AnimatorController Parameter(string name, float value = 0)
    {
        Defaults[Animator.Hash(name)] = value;
        return this;
    }

    /// <summary>Begins a further layer, which covers the earlier ones in whatever its clips key.</summary>
    public AnimatorController Layer(string name, float weight = 1)
    {
        Layers.Add(new(name, weight));
        return this;
    }

    public bool HasParameter(AnimatorId id) => Defaults.ContainsKey(id.Hash);

    private AnimatorController Add(AnimatorId? from, AnimatorId to, When[] conditions, float? exitTime)
    {
        foreach (var condition in conditions)
            Defaults.TryAdd(condition.Parameter.Hash, 0);
        Transitions.Add(new(from, to, conditions, exitTime, fade));
        Layers[^1].Changed();
        return this;
    }
}
