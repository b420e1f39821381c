namespace Korvane.Game.Minigames.Cycling;

/// <summary>Both cyclists are home: the bracket decides the race, and the versus card shows both times.</summary>
public sealed class CyclingMatchOver : CyclingState
{
    public override void OnStateEnter()
    {
        Handler.MatchOver();
        if (!ParameterData.IsRoundOver)
            return;

        // The card offers a tap to move on, which need not wait for the hold to end.
        ShowCardUntilTap(
            Data.endRoundCamHoldTime,
            shown => Handler.ShowQualificationHud(fadeIn: true, shown),
            LeaveRound
        );
    }

    private void LeaveRound() =>
        Handler.FadeOutView(Data.endRoundFadeOut, () => StateMachine.SetState<CyclingRoundOver>(forced: true));
}
