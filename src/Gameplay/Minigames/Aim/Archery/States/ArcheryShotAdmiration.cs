/*
 * Locks input while the arrow flies, waits for the score popup to land, then holds the updated
 * score before cutting to the next arrow or, after the last, to the match's end.
 */
namespace Korvane.Game.Minigames.Archery;

/// <summary>While the arrow flies and its score flies into its slot.</summary>
public sealed class ArcheryShotAdmiration : ArcheryState
{
    public override void OnStateEnter()
    {
        MinigameMessages.AllowInputs.Send(false);
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(ArcheryEvents));
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (ArcheryMessages.ScorePopupFinished.Is(message))
        {
            Handler.UpdateScoreVisuals();
            After(ParameterData.ScoreDisplayDelay, Next);
        }
        else if (message is MinigameUIEvents.PanelDismissed)
        {
            // Goes back to shooting at once, with no delay, no fade and no check of AllShotsFired.
            StateMachine.SetState<ArcheryShootingPhase>(forced: true);
        }
    }

    private void Next()
    {
        // Only another arrow gets a fade; after the last, a second hold follows the score delay.
        if (!ParameterData.AllShotsFired)
            CutTo<ArcheryShootingPhase>(Data.betweenShotFadeOut, Data.betweenShotFadeIn);
        else
            After(Data.betweenSetHoldTime, () => StateMachine.SetState<ArcheryMatchOver>(forced: true));
    }
}
