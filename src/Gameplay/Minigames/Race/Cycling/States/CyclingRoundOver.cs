namespace Korvane.Game.Minigames.Cycling;

/// <summary>After a race: the next round, the final's bracket and then the podium, or out.</summary>
public sealed class CyclingRoundOver : KnockoutRoundOver<CyclingParameterData>
{
    public override void OnStateEnter()
    {
        ParameterData.RaceStarted = false;
        AudioManager.Instance.Stop(AudioID.SFX_Cycling_Endrace_WheelsLoop);
        base.OnStateEnter();
        if (ParameterData.PlayerController.Data.IsQualified && ParameterData.IsFinalRound)
            ParameterData.Handler.FadeInView(ParameterData.Handler.CyclingData.bracketViewFadeIn);
    }
}
