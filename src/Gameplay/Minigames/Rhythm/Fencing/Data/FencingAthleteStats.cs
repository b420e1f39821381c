namespace Korvane.Game.Minigames.Fencing;

/// <summary>The fencer at each athlete level.</summary>
public sealed class FencingAthleteStats : BaseAthleteStats
{
    public FencingStats[] statsPerLevel = [];
}
