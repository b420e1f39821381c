namespace Korvane.Game.Minigames.Breaking;

/// <summary>Sends the pairing on: to the next round, to the final's bracket and the podium, or out.</summary>
public sealed class BreakingRoundOver : KnockoutRoundOver<BreakingMinigameParameterData>
{
    protected override BaseMinigameHandler Owner => ParameterData.Handler;
    protected override bool IsPlayerQualified => ParameterData.PlayerAthlete?.Data.IsQualified ?? false;
    protected override bool IsFinalRound => ParameterData.IsFinalRound;

    public override void OnStateEnter()
    {
        if (IsPlayerQualified && IsFinalRound)
            StageLighting.SetShadowDistance(StageLighting.PodiumShadowDistance);
        base.OnStateEnter();
    }
}
