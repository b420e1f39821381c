namespace Korvane.Engine.Animation;

/// <summary>What a layer is playing. The normalised time counts passes, and runs on past 1. All zero for no state.</summary>
public readonly record struct StateInfo(
    string? Name,
    int NameHash,
    int FullPathHash,
    float NormalizedTime,
    float Length,
    bool Loops
)
{
    /// <summary>Whether this is the state of that name, or of that "Layer.Group.State" path.</summary>
    public bool Is(AnimatorId id) => id.Hash == NameHash || id.Hash == FullPathHash;
}
