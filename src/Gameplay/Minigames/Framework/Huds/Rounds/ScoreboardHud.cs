namespace Korvane.Game.Minigames;

/// <summary>Base of the results after a round, which one tap dismisses.</summary>
public abstract class ScoreboardHud : BaseHud
{
    /// <summary>
    /// A press this soon after the one before is the player still tapping at the sport, as a sprinter does across the
    /// line; it must not skip results they have not yet seen.
    /// </summary>
    public float settleSeconds = 0.5f;

    /// <summary>
    /// Nor does a press this soon after the results came up, made for the sport (Space for a curve that is no longer
    /// there): the results offer their tap only once they have been up this long.
    /// </summary>
    public float shownSeconds = 1f;

    private float lastPressAt = float.NegativeInfinity;
    private float shownAt = float.NegativeInfinity;
    private bool offerWhenSettled;

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.AllowTransition && !Settled)
        {
            offerWhenSettled = true;
            return;
        }
        base.HandleMessage(message, data);
    }

    protected override void NextStep(ActionContext context)
    {
        if (!context.Started)
            return;

        var stillTapping = Frame.UnscaledTime - lastPressAt < settleSeconds || !Settled;
        lastPressAt = Frame.UnscaledTime;
        if (IsPauseViewOpen || !IsActive || !transitionAllowed || stillTapping)
            return;

        base.NextStep(context);
        AudioManager.Instance.Play(AudioID.SFX_UI_TapToContinue);
        MinigameMessages.ScoreboardDismissed.Send();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        (shownAt, offerWhenSettled) = (Frame.UnscaledTime, false);
    }

    protected override void OnUpdate()
    {
        if (offerWhenSettled && Settled)
        {
            offerWhenSettled = false;
            EnableTransition(true);
        }
    }

    private bool Settled => Frame.UnscaledTime - shownAt >= shownSeconds;
}
