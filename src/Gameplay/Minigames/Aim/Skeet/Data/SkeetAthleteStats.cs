namespace Korvane.Game.Minigames.Skeet;

/// <summary>The shooter at each athlete level, from level 1.</summary>
public sealed class SkeetAthleteStats : BaseAthleteStats
{
    public SkeetStats[] statsPerLevel = [];
}
