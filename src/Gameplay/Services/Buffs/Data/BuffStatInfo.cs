/*
 * Combines the modifiers that BuffService has gathered for one stat into a final value. Apply
 * picks a single modifier when the stat does not stack, and otherwise sums amounts or combines
 * factors within the limits.
 */
using Korvane.Core.Authoring;

namespace Korvane.Core.Buffs;

/// <summary>How the modifiers of one stat combine.</summary>
public sealed class BuffStatInfo : JsonDataClass
{
    [JsonProperty("id")]
    [EnumString(typeof(BuffStatType))]
    public string ID { get; init; } = "";

    [JsonProperty("operationType")]
    public BuffStatOperationType OperationType { get; init; }

    [JsonProperty("stackable")]
    public bool Stackable { get; init; }

    /// <summary>Caps stacked modifiers: their sum when additive, their overall factor when multiplicative.</summary>
    [JsonProperty("minimumValue")]
    public float MinimumValue { get; init; } = -1;

    /// <inheritdoc cref="MinimumValue"/>
    [JsonProperty("maximumValue")]
    public float MaximumValue { get; init; } = 1;

    [JsonProperty("stackingBehaviour")]
    public BuffStackingBehaviour StackingBehaviour { get; init; }

    [JsonProperty("notStackingBehaviour")]
    public BuffNotStackingBehaviour NotStackingBehaviour { get; init; }

    [JsonProperty("rawValueLocText")]
    public string RawValueLocText { get; init; } = "";

    /// <summary>Applies one or more modifiers to a value.</summary>
    public float Apply(float value, List<float> modifiers)
    {
        var additive = OperationType == BuffStatOperationType.Additive;
        if (!Stackable)
        {
            // Min and Max throw on an empty list, so callers must pass at least one modifier. The
            // limits are not applied here.
            var chosen =
                NotStackingBehaviour == BuffNotStackingBehaviour.PreferLowest ? modifiers.Min() : modifiers.Max();
            return additive ? value + chosen : value * chosen;
        }

        if (additive)
            return value + Maths.Clamp(modifiers.Sum(), MinimumValue, MaximumValue);

        // For a value of 100 and factors 1.5 and 1.2, Cumulative gives 180, while OffTheSameBase
        // gives 100 + 50 + 20 = 170.
        var result = value;
        foreach (var factor in modifiers)
            result =
                StackingBehaviour == BuffStackingBehaviour.Cumulative ? result * factor : result + (factor - 1) * value;
        // The limits are factors of the base value: with a maximum of 1.6, both results above
        // become 160.
        return Maths.Clamp(result, value * MinimumValue, value * MaximumValue);
    }
}
