/*
 * Plays both fencers' salutes alongside a timed panel, and goes on to FencingPreFencePhase when
 * all of them are done. Round 0 starts this on entry, while other rounds wait for the
 * ScoreboardDismissed message. Each completion callback records its part and calls
 * CheckIntroSteps, so they may come in any order.
 */
namespace Korvane.Game.Minigames.Fencing;

/// <summary>The salute and the versus card. In later rounds it waits for the bracket to be dismissed first.</summary>
public sealed class FencingRoundIntro : ListeningState<FencingMinigameParameterData>
{
    private bool athletePanelShown;
    private int athletesReady;

    private FencingMinigameHandler Handler => ParameterData.Handler;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        // Subscribed before AthleteIntro can start the salutes, so that neither completion is
        // missed.
        Handler.PlayerFencer.SaluteComplete += OnAthleteSaluteComplete;
        Handler.AiFencer.SaluteComplete += OnAthleteSaluteComplete;
        athletesReady = 0;
        if (Handler.CurrentRoundId == 0)
            AthleteIntro();
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameUIEvents.ScoreboardDismissed)
            AthleteIntro();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        Handler.PlayerFencer.SaluteComplete -= OnAthleteSaluteComplete;
        if (ParameterData.AiAthlete is { } opponent)
            opponent.SaluteComplete -= OnAthleteSaluteComplete;
    }

    public void AthleteIntro()
    {
        var data = Handler.MinigameData;
        AudioManager.Instance.Stop(data.introCrowd, data.introCrowdFadeOutTime);
        AudioManager.Instance.Stop(data.endRoundCrowd, data.endRoundCrowdFadeOutTime);
        Handler.ShowQualificationHud(fadeIn: true);
        // The panel's time and the salutes run side by side, so the longer one sets the wait: a 3
        // s panel with 2 s salutes takes 3 s.
        After(data.MatchIntroPanelDisplayTime, OnAthletePanelShown);
        Handler.PlayerFencer.PlaySalute();
        Handler.AiFencer.PlaySalute();
    }

    public void OnAthleteSaluteComplete()
    {
        athletesReady++;
        CheckIntroSteps();
    }

    public void OnAthletePanelShown()
    {
        athletePanelShown = true;
        CheckIntroSteps();
    }

    public void CheckIntroSteps()
    {
        // If both salutes end first, the count is 2 but the panel flag still holds this back, and
        // OnAthletePanelShown makes the call that passes.
        if (athletesReady != 2 || !athletePanelShown)
            return;

        Handler.SetupGameplayView();
        StateMachine.SetState<FencingPreFencePhase>(forced: true);
    }
}
