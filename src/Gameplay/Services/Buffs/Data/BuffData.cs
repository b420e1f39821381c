using Korvane.Core.Authoring;

namespace Korvane.Core.Buffs;

/// <summary>Describes one buff: what it modifies, for how long, and how it is shown.</summary>
public sealed class BuffData : ManagedSubData
{
    [JsonProperty("statBuffs")]
    public BuffDataInfo[] StatBuffs { get; init; } = [];

    [JsonProperty("duration")]
    public SerializedDateTime Duration { get; init; } = new();

    [JsonProperty("useTriggerCount")]
    public bool UseTriggerCount { get; init; }

    [JsonProperty("triggerCount")]
    public int TriggerCount { get; init; } = -1;

    /// <summary>A scoped buff is never saved.</summary>
    [JsonProperty("scopedBuff")]
    public bool ScopedBuff { get; init; }

    [JsonProperty("actionsOnActivate")]
    public List<BuffBaseAction?> ActionsOnActivate { get; init; } = [];

    [JsonProperty("doActionsOnBuffRemoved")]
    public bool DoActionsOnBuffRemoved { get; init; }

    /// <summary>The address of the icon.</summary>
    [JsonProperty("icon")]
    [AssetAddress(typeof(Sprite))]
    public string Icon { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    /// <summary>A text id; its parameters 0, 1 and so on are the values of <see cref="StatBuffs"/>.</summary>
    [JsonProperty("description")]
    public string Description { get; init; } = "";

    public double DurationInSeconds => Duration.ToTimeSpan().TotalSeconds;
}
