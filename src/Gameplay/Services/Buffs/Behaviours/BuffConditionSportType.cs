/*
 * Lets a modifier apply only when the caller names one of the listed sports.
 */
namespace Korvane.Game.Buffs;

/// <summary>Limits a modifier to some sports.</summary>
public sealed class BuffConditionSportType : BuffBaseCondition
{
    public const string SPORT_TYPE_PARAMETER = "sport";

    public List<SportType> sportType = [];

    /// <summary>
    /// Null parameters, a missing key and an empty list all fail.
    /// </summary>
    public override bool IsValid(IReadOnlyDictionary<string, object>? parameters) =>
        parameters?.GetValueOrDefault(SPORT_TYPE_PARAMETER) is { } value && sportType.Contains((SportType)value);
}
