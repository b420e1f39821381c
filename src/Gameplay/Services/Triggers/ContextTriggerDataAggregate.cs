namespace Korvane.Core.ContextTriggers;

/// <summary>A group of conditions that holds when all of them do.</summary>
public sealed class ContextTriggerDataAggregate : BaseContextTriggerData
{
    [JsonProperty("data")]
    public List<ContextTriggerData> Data { get; init; } = [];
}
