namespace Korvane.Game.Peeps;

/// <summary>How many visitors the park draws, and how they walk.</summary>
public sealed class PeepsData : ManagedDataRoot
{
    public int mascotPerZone = 2;
    public float peepsSpeed = 1.42f;
    public float minTimeForWander = 1.5f;
    public float maxTimeForWander = 3;
    public Dictionary<ZoneEnum, PeepsZoneData> peepsZonesData = [];
}

/// <summary>The visitors that a zone draws for its stadium and for each of its buildings.</summary>
public sealed class PeepsZoneData
{
    [JsonProperty("peepsAmountForStadiumLevel")]
    public List<PeepsAmountSegment> PeepsAmountForStadiumLevel { get; init; } = [];

    [JsonProperty("peepsAmountForBuildableCategory")]
    public Dictionary<BuildableCategory, PeepsAmountSegment> PeepsAmountForBuildableCategory { get; init; } = [];
}

/// <summary>A number of visitors, by how capable the device is.</summary>
public sealed class PeepsAmountSegment
{
    public Dictionary<SegmentEnum, int> peepsAmountForSegment = [];
}
