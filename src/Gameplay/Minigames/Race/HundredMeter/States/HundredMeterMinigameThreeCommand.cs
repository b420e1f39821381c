namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>The starter's commands. There are no false starts: an early tap only makes the sprinter leave on the gun.</summary>
public sealed class HundredMeterMinigameThreeCommand : ListeningState<HundredMeterMinigameParameterData>
{
    private bool waitingForPlayerInteraction;
    private bool goCommandTriggered;
    private int athletesReadyCount;

    private HundredMeterMinigameHandler Handler => ParameterData.Handler;
    private MinigameTimingData Timing => ParameterData.TimingData;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(DistanceEvents), typeof(MinigameInteractionEvents));
        waitingForPlayerInteraction = Handler.EventData.aisWaitForPlayerStart;
        CrowdManager.PlayCrowdAction(Handler.crowdThreeCommand);
        After(Timing.readyDelay, Ready);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is DistanceEvents.AthleteReady && ++athletesReadyCount == Services.CharacterService.Athletes.Count)
        {
            Set();
        }
        else if (message is MinigameInteractionEvents.PlayerInteracted)
        {
            waitingForPlayerInteraction = false;
            TryStartRace();
        }
    }

    private void Ready()
    {
        MessageRelay.Dispatch(
            MinigameEvents.CommandReady,
            new CommandMessageData(Timing.readyDuration, LocID.Minigames__All_Intro_Countdown_1)
        );
        AudioManager.Instance.Play(AudioID.SFX_100m_Ready);
    }

    private void Set()
    {
        MessageRelay.Dispatch(
            MinigameEvents.CommandSet,
            new CommandMessageData(Timing.setDuration, LocID.Minigames__All_Intro_Countdown_2)
        );
        AudioManager.Instance.Play(AudioID.SFX_100m_Set);
        After(
            Timing.goDelay - Handler.Data.athleteTimingData.secondsForAllowInputsPreGo,
            () => MessageRelay.Dispatch(MinigameInteractionEvents.AllowInputs, true)
        );
        After(Timing.goDelay, Go);
    }

    private void Go()
    {
        MessageRelay.Dispatch(
            MinigameEvents.CommandGo,
            new CommandMessageData(
                Timing.goDuration,
                LocID.Minigames__100m_Intro_Countdown_3,
                Handler.EventData.aisWaitForPlayerStart
            )
        );
        goCommandTriggered = true;
        TryStartRace();
    }

    private void TryStartRace()
    {
        if (waitingForPlayerInteraction || !goCommandTriggered)
            return;

        Handler.Hud.OnCompetitionStart();
        StateMachine.SetState<HundredMeterRaceInProgress>(forced: true);
    }
}
