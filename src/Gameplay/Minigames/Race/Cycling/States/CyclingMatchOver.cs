namespace Korvane.Game.Minigames.Cycling;

/// <summary>Both cyclists are home: the bracket decides the race, and the versus card shows both times.</summary>
public sealed class CyclingMatchOver : CyclingState
{
    private bool leaving;

    public override void OnStateEnter()
    {
        Handler.MatchOver();
        if (!ParameterData.IsRoundOver)
            return;

        Handler.ShowQualificationHud(
            fadeIn: true,
            () =>
            {
                MessageRelay.Register(this, typeof(MinigameUIEvents));
                MessageRelay.Dispatch(MinigameUIEvents.AllowTransition);
            }
        );
        After(Data.endRoundCamHoldTime, LeaveRound);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // The card offers a tap to move on, which need not wait for the hold to end.
        if (message is MinigameUIEvents.QualificationDismissed)
            LeaveRound();
    }

    private void LeaveRound()
    {
        if (leaving)
            return;

        leaving = true;
        Handler.FadeOutView(Data.endRoundFadeOut, () => StateMachine.SetState<CyclingRoundOver>(forced: true));
    }
}
