/*
 * Looks up the feature's record in the main database, which throws if missing, then queries the
 * service.
 */
namespace Korvane.Game.FeatureUnlocks;

/// <summary>Asks the unlock service about features.</summary>
public static class ContentUnlockServiceExt
{
    public static bool IsFeatureUnlocked(this ContentUnlockService unlockService, FeatureType feature) =>
        unlockService.IsContentUnlocked(MainDatabase.Instance.FeaturesData.GetFeatureUnlockData(feature));
}
