namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the rower's three states share.</summary>
public sealed class RowingAthleteParameterData : StateParameterData
{
    public RowingAthleteController Athlete { get; set; } = null!;
    public RowingBoatController Boat { get; set; } = null!;
    public Collider Controller { get; set; } = null!;
    public SplineController SplineController { get; set; } = null!;
    public AthleteTimingData AthleteTimingData { get; set; } = new();

    /// <summary>None for the player.</summary>
    public RowingAiData? AiData { get; set; }
    public LocalizedText Position { get; set; } = null!;
    public Animator PlayerIndicator { get; set; } = null!;

    /// <summary>World units a second along the lane.</summary>
    public float RaceSpeed { get; set; }

    /// <summary>Kept after the line, as the boat glides on.</summary>
    public float RaceFinishSpeed { get; set; }
    public float RowingAnimationMultiplier { get; set; } = 1;
    public bool WaitingForOutro { get; set; }
    public int SetTrigger { get; set; }
    public int GoTrigger { get; set; }
    public int FinishTrigger { get; set; }
    public int WinTrigger { get; set; }
    public int LoseTrigger { get; set; }
    public int RowingSpeedMultiplier { get; set; }
}
