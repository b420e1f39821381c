namespace Korvane.Game.Minigames.Rowing;

/// <summary>What the states of a heat share.</summary>
public sealed class RowingMinigameParameterData : SportStateData<RowingMinigameHandler>
{
    /// <summary>The player's athlete at its level.</summary>
    public RowingStats RowingStats { get; set; } = null!;
    public bool IsFinalRound { get; set; }

    /// <summary>Seconds since go.</summary>
    public float RaceTime { get; set; }

    /// <summary>Carried for the rowers' timing; no state reads it.</summary>
    public float SecondsForAllowInputsPreGo { get; set; }
}
