namespace Korvane.Core.Buffs;

/// <summary>The texts that show a buff's remaining time, with the parameters h, m and s.</summary>
public sealed class BuffGenericData : ManagedDataRoot
{
    [JsonProperty("locIdFullDuration")]
    public string LocIdFullDuration { get; init; } = "";

    [JsonProperty("locIdMinutesDuration")]
    public string LocIdMinutesDuration { get; init; } = "";
}
