namespace Korvane.Core.ContextTriggers;

/// <summary>A list of conditions and groups of conditions.</summary>
public sealed class ContextTriggerDataCollection
{
    [JsonProperty("data")]
    public List<ContextTriggerDataWrapper> Data { get; init; } = [];
}
