namespace Korvane.Game.Minigames.Cycling;

/// <summary>What the states of a cycling round share.</summary>
public sealed class CyclingParameterData : SportStateData<CyclingMinigameHandler>
{
    public CyclerAthleteController PlayerController { get; set; } = null!;
    public CyclerAthleteController AiController { get; set; } = null!;

    /// <summary>The player's, for the athlete's level when the competition began.</summary>
    public CyclingStats CyclingStats { get; set; } = new();
    public bool IsFinalRound { get; set; }

    /// <summary>The bracket round ended with the last race.</summary>
    public bool IsRoundOver { get; set; }

    /// <summary>The player's commanded speed, in world units a second.</summary>
    public float Speed { get; set; }

    /// <summary>The race clock, which runs slow through a balance section.</summary>
    public RaceClock Clock { get; } = new();

    /// <summary>The race clock, in seconds.</summary>
    public float RaceTime => Clock.Time;
    public bool RaceStarted { get; set; }

    /// <summary>The rate of the race clock: 1, or less in a balance section.</summary>
    public float TimeScale
    {
        get => Clock.Rate;
        set => Clock.Rate = value;
    }
}
