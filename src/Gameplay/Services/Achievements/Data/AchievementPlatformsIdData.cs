namespace Korvane.Core.Achievements;

/// <summary>An achievement's identifier in each store.</summary>
public sealed class AchievementPlatformsIdData
{
    public Dictionary<AchievementsPlatforms, string> platformsIdList = [];

    /// <summary>No store is this build's own, so a feeder asks for its store by name.</summary>
    public string? GetAchievementId() => null;

    public string? GetAchievementPlatformId(AchievementsPlatforms storeType) =>
        platformsIdList.GetValueOrDefault(storeType);
}
