using Newtonsoft.Json;

namespace Korvane.Core.Time;

/// <summary>Says when time-limited content is available.</summary>
public sealed class TimeRequirementData : ManagedSubData
{
    [JsonProperty("startTime")]
    public SerializedDateTime StartTime { get; init; } = new();

    [JsonProperty("duration")]
    public SerializedDateTime Duration { get; init; } = new();

    [JsonProperty("interval")]
    public SerializedDateTime Interval { get; init; } = new();

    [JsonProperty("timeRequirementType")]
    public TimeRequirementType TimeRequirementType { get; init; }
}
