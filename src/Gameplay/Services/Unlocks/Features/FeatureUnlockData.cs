/*
 * Holds a feature's conditions as loaded from JSON, in the form the unlock service tracks.
 */
namespace Korvane.Game.FeatureUnlocks;

/// <summary>The conditions that open one feature of the game.</summary>
public sealed class FeatureUnlockData : ManagedSubData, IUnlockableContent
{
    public string UniqueId => UniqueID;

    [JsonProperty("unlockableFeature")]
    public FeatureType UnlockableFeature { get; init; }

    /// <summary>
    /// The key is singular, unlike the property; without it the option defaults to Permutative.
    /// </summary>
    [JsonProperty("multiConditionOption")]
    public MultiConditionsOption MultiConditionsOption { get; init; }

    [JsonProperty("unlockConditions")]
    public ContextTriggerData[] UnlockConditions { get; init; } = [];
}
