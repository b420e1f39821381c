namespace Korvane.Game.Minigames.Breaking;

/// <summary>Sends the pairing on: to the next round, to the final's bracket and the podium, or out.</summary>
public sealed class BreakingRoundOver : KnockoutRoundOver<BreakingMinigameParameterData>
{
    public override void OnStateEnter()
    {
        if (ParameterData.IsFinalRound && ParameterData.Owner.IsPlayerQualified)
            StageLighting.SetShadowDistance(StageLighting.PodiumShadowDistance);
        base.OnStateEnter();
    }
}
