namespace Korvane.Game.Minigames.Archery;

/// <summary>What the states of an archery round share.</summary>
public sealed class ArcheryMinigameParameterData : SportStateData<ArcheryMinigameHandler>
{
    public BaseAthleteController PlayerAthleteController { get; set; } = null!;
    public bool IsFinalRound { get; set; }

    /// <summary>Kept with the record; nothing waits on it.</summary>
    public float PostShotDelay { get; set; }

    /// <summary>From the score popup landing to the next arrow.</summary>
    public float ScoreDisplayDelay { get; set; }

    /// <summary>The set just decided has ended the round.</summary>
    public bool IsRoundOver { get; set; }
    public bool AllShotsFired { get; set; }
}
