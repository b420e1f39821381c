namespace Korvane.Game.Minigames;

/// <summary>Everything that one match of a lane sport plays: its passages in order, and how fast its lanes scroll.</summary>
public sealed class HighwayMasterPattern : ManagedSubData
{
    /// <summary>Interface units per second of song time.</summary>
    public float highwayScrollSpeed;
    public List<HighwaySequence> sequences = [];

    public float HighwayScrollSpeed => highwayScrollSpeed;
    public IReadOnlyList<HighwaySequence> Sequences => sequences;
}
