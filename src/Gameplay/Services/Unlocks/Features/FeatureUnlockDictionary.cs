namespace Korvane.Game.FeatureUnlocks;

/// <summary>The unlock record of each feature.</summary>
public sealed class FeatureUnlockDictionary : Dictionary<FeatureType, FeatureUnlockData>;
