namespace Korvane.Game.Minigames.Basketball;

/// <summary>What the states of a basketball match share.</summary>
public sealed class BasketballMinigameParameterData : SportStateData<BasketballMinigameHandler>
{
    public BaseAthleteController PlayerAthleteController { get; set; } = null!;
    public bool IsFinalRound { get; set; }

    /// <summary>From a throw's score popup landing to play going on.</summary>
    public float ScoreDisplayDelay { get; set; }

    /// <summary>The match just decided has ended the bracket's round.</summary>
    public bool IsRoundOver { get; set; }

    /// <summary>The match's last throw has been taken.</summary>
    public bool AllShotsFired { get; set; }
}
