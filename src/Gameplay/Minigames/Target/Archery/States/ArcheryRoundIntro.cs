namespace Korvane.Game.Minigames.Archery;

/// <summary>Before a round's first arrow: the versus card in the first round, the bracket in the later ones.</summary>
public sealed class ArcheryRoundIntro : ArcheryState
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        Handler.ShowAthleteCam();
        if (!Handler.IsFirstRound)
        {
            Handler.ShowScoreboardHud(fadeIn: false);
            return;
        }

        // The prompt must come once the card is up, or showing it would take the prompt away again.
        Handler.ShowQualificationHud(fadeIn: true, () => MessageRelay.Dispatch(MinigameUIEvents.AllowTransition));
        After(Data.introCamHoldTime, StartShooting);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        // A tap on the card, which offers one, need not wait for the hold to end.
        if (message is MinigameUIEvents.ScoreboardDismissed or MinigameUIEvents.QualificationDismissed)
            StartShooting();
    }

    private void StartShooting()
    {
        // Whichever comes first, the other must not start the shooting again.
        StopListening();
        CutTo<ArcheryShootingPhase>(
            Data.newRoundFadeOut,
            Data.newRoundFadeIn,
            () => Handler.stage.Cue(CrowdCue.Countdown)
        );
    }
}
