namespace Korvane.Game.Minigames.Archery;

/// <summary>The archer at each athlete level.</summary>
public sealed class ArcheryAthleteStats : BaseAthleteStats
{
    /// <summary>Level 1 first.</summary>
    public ArcheryStats[] statsPerLevel = [];
}
