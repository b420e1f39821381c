namespace Korvane.Game.Minigames.Archery;

/// <summary>After a match: the next one, the final's bracket and then the podium, or out.</summary>
public sealed class ArcheryRoundOver : KnockoutRoundOver<ArcheryMinigameParameterData>
{
    protected override BaseMinigameHandler Owner => ParameterData.Handler;
    protected override bool IsPlayerQualified => ParameterData.PlayerAthleteController.Data.IsQualified;
    protected override bool IsFinalRound => ParameterData.IsFinalRound;
}
