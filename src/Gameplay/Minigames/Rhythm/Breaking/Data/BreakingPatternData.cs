namespace Korvane.Game.Minigames.Breaking;

/// <summary>The notes of one battle, how fast its lane scrolls, and how its song gets up to speed.</summary>
public sealed class BreakingPatternData : ManagedSubData
{
    /// <summary>Interface units per second of song time.</summary>
    public float highwayScrollSpeed;

    /// <summary>The song's speed factor by song position; its last value holds after its last key.</summary>
    public Curve initialRampUp = new();

    public float timeFromGoToFirstNode = 0.5f;

    /// <summary>In time order: the song lasts until the last one can no longer be hit.</summary>
    public List<BreakingNodeData> nodes = [];

    public float HighwayScrollSpeed => highwayScrollSpeed;
    public Curve InitialRampUp => initialRampUp;
    public float TimeFromGoToFirstNode => timeFromGoToFirstNode;
    public IReadOnlyList<BreakingNodeData> Nodes => nodes;
}
