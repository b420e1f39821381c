namespace Korvane.Game.Minigames;

/// <summary>Base of the results after a round, which one tap dismisses.</summary>
public abstract class ScoreboardHud : BaseHud
{
    /// <summary>
    /// A press this soon after the one before is the player still tapping at the sport, as a sprinter does across the
    /// line; it must not skip results they have not yet seen.
    /// </summary>
    public float settleSeconds = 0.5f;

    private float lastPressAt = float.NegativeInfinity;

    protected override void NextStep(ActionContext context)
    {
        if (!context.Started)
            return;

        var stillTapping = Frame.UnscaledTime - lastPressAt < settleSeconds;
        lastPressAt = Frame.UnscaledTime;
        if (IsPauseViewOpen || !IsActive || !transitionAllowed || stillTapping)
            return;

        base.NextStep(context);
        AudioManager.Instance.Play(AudioID.SFX_UI_TapToContinue);
        MessageRelay.Dispatch(MinigameUIEvents.ScoreboardDismissed);
    }
}
