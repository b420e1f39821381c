namespace Korvane.Game.Minigames;

/// <summary>Base of the results after a round, which one tap dismisses.</summary>
public abstract class ScoreboardHud : BaseHud
{
    protected override void NextStep(ActionContext context)
    {
        if (IsPauseViewOpen || !IsActive || !transitionAllowed || !context.Started)
            return;

        base.NextStep(context);
        AudioManager.Instance.Play(AudioID.SFX_UI_TapToContinue);
        MessageRelay.Dispatch(MinigameUIEvents.ScoreboardDismissed);
    }
}
