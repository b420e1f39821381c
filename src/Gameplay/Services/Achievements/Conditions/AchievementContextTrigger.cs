namespace Korvane.Game.Achievements;

/// <summary>The kinds of achievement condition. The sport <c>None</c> means every sport.</summary>
public enum AchievementContextTrigger
{
    /// <summary>Values: sport, buildings in its zone.</summary>
    SpotsBuild,

    /// <summary>Values: category, buildings.</summary>
    SpotsBuildByBuildableCategory,

    /// <summary>Values: least medal (<c>None</c> counts medal points), sport, count.</summary>
    MedalsEarnedInSport,

    /// <summary>Values: least medal, event, count.</summary>
    MedalsEarnedInDifficulty,
    ImproveMedal,

    /// <summary>Values: sports played.</summary>
    PlayAllSports,
    OutfitChanged,
}
