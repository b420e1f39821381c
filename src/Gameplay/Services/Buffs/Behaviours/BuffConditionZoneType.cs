/*
 * Lets a modifier apply only when the caller names a listed zone.
 */
namespace Korvane.Game.Buffs;

/// <summary>Limits a modifier to some zones.</summary>
public sealed class BuffConditionZoneType : BuffBaseCondition
{
    public const string ZONE_PARAMETER = "zone";

    public List<ZoneEnum> zone = [];

    /// <summary>
    /// Without a zone parameter the condition fails.
    /// </summary>
    public override bool IsValid(IReadOnlyDictionary<string, object>? parameters) =>
        parameters?.GetValueOrDefault(ZONE_PARAMETER) is { } value && zone.Contains((ZoneEnum)value);
}
