namespace Korvane.Core.ContextTriggers;

/// <summary>One condition: its kind, then its parameters and threshold at positions that the kind fixes.</summary>
public class ContextTriggerData : BaseContextTriggerData
{
    [JsonProperty("contextTriggerId")]
    public int ContextTriggerId { get; init; }

    [JsonProperty("values")]
    public List<int> Values { get; init; } = [];
}
