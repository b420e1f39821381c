namespace Korvane.Engine.Animation;

/// <summary>One state machine of a controller. It starts in its first state.</summary>
internal sealed record AnimatorLayer(string Name, float Weight)
{
    public List<AnimatorState> States { get; } = [];
    public List<Transition> Transitions { get; } = [];

    public AnimatorState? Find(AnimatorId id)
    {
        foreach (var state in States)
        {
            if (state.Is(id))
                return state;
        }
        return null;
    }
}
