namespace Korvane.Game.Minigames.Swimming;

/// <summary>What the states of a heat share.</summary>
public sealed class SwimmingMinigameParameterData : SportStateData<SwimmingMinigameHandler>
{
    /// <summary>The heat's swimmers, in the order they came in.</summary>
    public List<SwimmingAthleteController> Athletes { get; set; } = [];
    public SwimmingAthleteController? PlayerAthleteController { get; set; }
    public bool IsFinalRound { get; set; }

    /// <summary>What the HUD asks of the player's swimmer, in metres a second.</summary>
    public float Speed { get; set; }

    /// <summary>The race clock, whose rate is the factor of slow motion.</summary>
    public RaceClock Clock { get; } = new();
    public float RaceTime => Clock.Time;
    public float TimeScale => Clock.Rate;
}
