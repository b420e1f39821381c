namespace Korvane.Game.Minigames.Archery;

/// <summary>Before a round's first arrow: the versus card in the first round, the bracket in the later ones.</summary>
public sealed class ArcheryRoundIntro : ArcheryState
{
    public override void OnStateEnter()
    {
        Handler.ShowAthleteCam();
        if (!Handler.IsFirstRound)
        {
            MessageRelay.Register(this, typeof(MinigameUIEvents));
            Handler.ShowScoreboardHud(fadeIn: false);
            return;
        }

        // The card offers a tap to move on, which need not wait for the hold to end.
        ShowCardUntilTap(
            Data.introCamHoldTime,
            shown => Handler.ShowQualificationHud(fadeIn: true, shown),
            StartShooting
        );
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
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
