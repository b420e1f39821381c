/*
 * A reward that carries one buff, read from the "buffData" JSON property.
 */
namespace Korvane.Core.Rewards;

/// <summary>A timed buff.</summary>
public sealed class BuffReward : GameReward
{
    [JsonProperty("buffData")]
    public BuffData BuffData { get; init; } = null!;
}
