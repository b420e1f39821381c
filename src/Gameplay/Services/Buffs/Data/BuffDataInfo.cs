using Korvane.Core.Authoring;

namespace Korvane.Core.Buffs;

/// <summary>One stat modifier of a buff.</summary>
public sealed class BuffDataInfo : JsonDataClass
{
    /// <summary>The name of a <see cref="BuffStatType"/>.</summary>
    [JsonProperty("statType")]
    [EnumString(typeof(BuffStatType))]
    public string StatType { get; init; } = "";

    /// <summary>An amount for an additive stat, a factor for a multiplicative one.</summary>
    [JsonProperty("value")]
    public float Value { get; init; }

    [JsonProperty("showAsPercentage")]
    public bool ShowAsPercentage { get; init; } = true;

    [JsonProperty("showAdditionPrefix")]
    public bool ShowAdditionPrefix { get; init; } = true;

    [JsonProperty("specialConditions")]
    public List<BuffBaseCondition?> SpecialConditions { get; init; } = [];

    public bool Modifies(BuffStatType statType) => StatType == Enum.GetName(statType);

    public bool ConditionsPass(IReadOnlyDictionary<string, object>? parameters)
    {
        foreach (var condition in SpecialConditions)
        {
            if (condition?.IsValid(parameters) != true)
                return false;
        }
        return true;
    }
}
