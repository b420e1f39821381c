namespace Korvane.Core.Achievements;

/// <summary>The stores that have an achievement service of their own.</summary>
public enum AchievementsPlatforms
{
    EpicGamesStore,
    SteamStore,
    AppleStore,
    GooglePlayStore,
}
