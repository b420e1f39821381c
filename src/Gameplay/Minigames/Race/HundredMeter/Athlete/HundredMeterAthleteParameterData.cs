namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>What the states of one sprinter share.</summary>
public sealed class HundredMeterAthleteParameterData : StateParameterData
{
    public HundredMeterAthleteController Athlete { get; set; } = null!;
    public HundredMeterAthleteInitializationData Heat { get; set; }

    /// <summary>None for the player.</summary>
    public DistanceAiData? Ai { get; set; }
    public bool NearFinishLineReached { get; set; }
    public bool FinishLineReached { get; set; }
}
