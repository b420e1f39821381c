namespace Korvane.Engine.Animation;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
internal sealed class AnimatorLayer(string name, float weight)
{
    private readonly Dictionary<AnimatorState, Way[]> ways = [];

    public string Name { get; } = name;
    public float Weight { get; } = weight;

    public List<AnimatorState> States { get; } = [];
    public List<Transition> Transitions { get; } = [];

    /// <summary>Counts the changes to the states and transitions, so that what was read from them can be read again.</summary>
    public int Version { get; private set; }

    public AnimatorState? Find(AnimatorId id)
    {
        foreach (var state in States)
        {
            if (state.Is(id))
                return state;
        }
        return null;
    }

    /// <summary>
    /// The transitions that may leave a state, in the order written, each with the state it enters: those from any
    /// state and those from this one, but none whose target the layer lacks. Made at the first asking after a change.
    /// </summary>
    public Way[] WaysFrom(AnimatorState state)
    {
        if (ways.TryGetValue(state, out var found))
            return found;
        List<Way> leaving = [];
        foreach (var way in Transitions)
        {
            if (way.From is { } from && !state.Is(from))
                continue;
            if (Find(way.To) is { } target)
                leaving.Add(new(way, target));
        }
        return ways[state] = [.. leaving];
    }

    public void Changed()
    {
        ways.Clear();
        Version++;
    }

    public readonly record struct Way(Transition Transition, AnimatorState Target);
}
