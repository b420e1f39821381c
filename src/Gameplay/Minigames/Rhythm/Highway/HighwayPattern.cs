namespace Korvane.Game.Minigames;

/// <summary>The notes of one lane within a sequence.</summary>
public sealed class HighwayPattern : JsonDataClass
{
    /// <summary>Also the id of the lane's track.</summary>
    public int laneId;
    public List<HighwayNodeData> nodes = [];

    public int LaneId => laneId;
    public IReadOnlyList<HighwayNodeData> Nodes => nodes;
}
