/*
 * Runs a countdown as a chain of timed callbacks: each step gives its command and schedules the
 * next with After, and the last one switches to FencingFencePhase.
 */
namespace Korvane.Game.Minigames.Fencing;

/// <summary>"En garde", "prêts", "allez" before each match, with the lanes set up for its notes.</summary>
public sealed class FencingPreFencePhase : ListeningState<FencingMinigameParameterData>
{
    private FencingMinigameHandler Handler => ParameterData.Handler;
    private MinigameTimingData Timing => ParameterData.TimingData;

    public override void OnStateEnter()
    {
        Handler.ShowMinigameHud();
        Handler.PlayBoutMusic();
        AudioManager.Instance.Play(AudioID.SFX_Fencing_EngardePretAllez);
        After(Timing.readyDelay, OnReady);
        // Only match 0 of a round gets the crowd's opening; later matches go through the same
        // countdown without it.
        if (Handler.CurrentMatch == 0)
            Stage.Play(Handler.CrowdRoundStart);
    }

    public void OnReady()
    {
        GiveCommand(MinigameEvents.CommandReady, Timing.readyDuration, LocID.Minigames__Fencing_Intro_Countdown_1);
        // The wait runs from the moment the command is given, so its duration is added to the gap:
        // 1 s and 0.5 s bring OnSet 1.5 s later.
        After(Timing.readyDuration + Timing.setDelay, OnSet);
    }

    public void OnSet()
    {
        GiveCommand(MinigameEvents.CommandSet, Timing.setDuration, LocID.Minigames__Fencing_Intro_Countdown_2);
        AudioManager.Instance.Play(AudioID.SFX_Fencing_Set);
        After(Timing.setDuration + Timing.goDelay, OnGo);
    }

    public void OnGo()
    {
        GiveCommand(MinigameEvents.CommandGo, Timing.goDuration, LocID.Minigames__Fencing_Intro_Countdown_3);
        After(Timing.goDuration, OnGoDisappeared);
    }

    public void OnGoDisappeared() => StateMachine.SetState<FencingFencePhase>();
}
