namespace Korvane.Game.Minigames.Skeet;

/// <summary>What the states of a skeet round share.</summary>
public sealed class SkeetMinigameParameterData : SportStateData<SkeetMinigameHandler>
{
    public BaseAthleteController? PlayerAthleteController { get; set; }
    public bool IsFinalRound { get; set; }

    /// <summary>Kept for the shape that the sports share; skeet waits on effects instead.</summary>
    public float PostShotDelay { get; set; }
    public float ScoreDisplayDelay { get; set; }
    public bool IsRoundOver { get; set; }
    public bool AllShotsFired { get; set; }
    public bool AllPigeonDestroyed { get; set; }
    public bool IsFinalStation { get; set; }
}
