/*
 * Holds one mutable set of values for a bout's states: the athletes and rhythm controller stay
 * null until assigned, and the time multiplier starts at 1.
 */
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Fencing;

/// <summary>What the states of a fencing round share.</summary>
public sealed class FencingMinigameParameterData : SportStateData<FencingMinigameHandler>
{
    public FencingAthleteController? PlayerAthlete { get; set; }
    public FencingAthleteController? AiAthlete { get; set; }
    public RhythmController? RhythmController { get; set; }
    public float TimeMultiplier { get; set; } = 1;
    public bool IsFinalRound { get; set; }
}
