namespace Korvane.Game.Minigames.Basketball;

/// <summary>The shooter at each athlete level.</summary>
public sealed class BasketballAthleteStats : BaseAthleteStats
{
    /// <summary>Level 1 first.</summary>
    public BasketballStats[] statsPerLevel = [];
}
