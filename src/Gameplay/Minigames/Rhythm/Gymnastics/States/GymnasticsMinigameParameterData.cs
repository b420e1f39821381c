namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>What the states of the floor routine share.</summary>
public sealed class GymnasticsMinigameParameterData : SportStateData<GymnasticsMinigameHandler>
{
    public GymnasticsMinigameData MinigameData => Handler.MinigameData;

    /// <summary>The player's gymnast, once it is made.</summary>
    public GymnasticsAthleteController? AthleteController { get; set; }

    public bool IsFinalRound { get; set; }

    /// <summary>Set once the round's last figure is done.</summary>
    public bool IsPerformanceComplete { get; set; }
}
