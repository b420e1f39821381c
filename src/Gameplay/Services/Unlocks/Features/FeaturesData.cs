/*
 * Finds unlock records by feature or by record id.
 */
namespace Korvane.Game.FeatureUnlocks;

/// <summary>Maps every feature to its unlock record.</summary>
public sealed class FeaturesData : ManagedDataRoot
{
    public FeatureUnlockDictionary featureUnlockData = [];

    /// <summary>
    /// A missing record throws, as callers rely on a result; the lookup by id returns null instead.
    /// </summary>
    public FeatureUnlockData GetFeatureUnlockData(FeatureType unlockableFeature) =>
        featureUnlockData.GetValueOrDefault(unlockableFeature)
        ?? throw new ArgumentException($"Cannot find data for feature {unlockableFeature}");

    public FeatureUnlockData? GetFeatureUnlockDataFromId(string id) =>
        featureUnlockData.Values.FirstOrDefault(data => data.UniqueId == id);
}
