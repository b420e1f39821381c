namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>The sprinter at each athlete level.</summary>
public sealed class HundredMeterAthleteStats : BaseAthleteStats
{
    public HundredMeterStats[] statsPerLevel = [];
}
