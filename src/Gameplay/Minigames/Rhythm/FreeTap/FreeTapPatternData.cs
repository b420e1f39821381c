namespace Korvane.Game.Minigames.FreeTap;

/// <summary>The notes of one free-tap performance, and how long its song lasts.</summary>
public sealed class FreeTapPatternData : ManagedSubData
{
    /// <summary>Seconds of song: its end stops the pattern.</summary>
    public float duration;

    public List<FreeTapNodeData> nodes = [];

    public float Duration => duration;
    public IReadOnlyList<FreeTapNodeData> Nodes => nodes;
}
