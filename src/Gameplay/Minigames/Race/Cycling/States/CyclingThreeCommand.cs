namespace Korvane.Game.Minigames.Cycling;

/// <summary>Ready, set, go: the HUD comes up, the crowd hushes, and the gun sends both cyclists away.</summary>
public sealed class CyclingThreeCommand : CyclingState
{
    public override void OnStateEnter()
    {
        MessageRelay.Dispatch(CinematicEvents.ShowMinigameCamera);
        Handler.ShowMinigameHud();
        CrowdManager.PlayCrowdAction(Handler.CrowdThreeCommand);
        var timing = ParameterData.TimingData;
        After(timing.readyDelay, Ready);
    }

    private void Ready()
    {
        var timing = ParameterData.TimingData;
        AudioManager.Instance.Play(AudioID.SFX_Cycling_321);
        MessageRelay.Dispatch(
            MinigameEvents.CommandReady,
            new CommandMessageData(timing.readyDuration, LocID.Minigames__All_Intro_Countdown_1, false)
        );
        After(timing.readyDuration + timing.setDelay, Set);
    }

    private void Set()
    {
        var timing = ParameterData.TimingData;
        AudioManager.Instance.Play(AudioID.SFX_Cycling_321);
        MessageRelay.Dispatch(
            MinigameEvents.CommandSet,
            new CommandMessageData(timing.setDuration, LocID.Minigames__All_Intro_Countdown_2, false)
        );
        After(timing.setDuration + timing.goDelay, Go);
    }

    private void Go()
    {
        var timing = ParameterData.TimingData;
        AudioManager.Instance.Play(AudioID.SFX_Cycling_Go);
        AudioManager.Instance.Play(AudioID.AMB_Cycling_StadiumGameplay);
        MessageRelay.Dispatch(
            MinigameEvents.CommandGo,
            new CommandMessageData(timing.goDuration, LocID.Minigames__Cycling_Intro_Countdown_3, false)
        );
        StateMachine.SetState<CyclingRaceInProgress>();
    }
}
