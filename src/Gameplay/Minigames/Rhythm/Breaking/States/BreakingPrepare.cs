namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// The beat before every battle: the HUD comes up with the banner of judges to win, then ready, set, go, timed so that
/// go comes as the song's ramp-up ends. The song and its notes start at go, with the track whose beat they keep, and
/// the directions count from the end of go.
/// </summary>
public sealed class BreakingPrepare : ListeningState<BreakingMinigameParameterData>
{
    private BreakingMinigameHandler Handler => ParameterData.Handler;
    private MinigameTimingData Timing => ParameterData.TimingData;

    public override void OnStateEnter()
    {
        Handler.ShowMinigameHud();
        Handler.Hud?.PlayWinCondition(OnBannerDone);
    }

    private void OnBannerDone()
    {
        Stage.Play(Handler.CrowdRoundStart);
        AudioManager.Instance.Play(AudioID.MUS_Breaking_Intro);
        var pattern = Handler.CurrentPattern;
        var keys = pattern.InitialRampUp.keys;
        if (keys.Length == 0)
            this.LogWarning(
                "There are no keys set on intro curve " + pattern.Name + ", will play three command instantly"
            );
        var rampEnd = keys.Length > 0 ? keys[^1].time : 0;
        var wait = MathF.Max(0, rampEnd - SumOfCommands() - pattern.TimeFromGoToFirstNode);
        After(wait, OnReady);
    }

    private float SumOfCommands() =>
        Timing.readyDelay
        + Timing.readyDuration
        + Timing.setDelay
        + Timing.setDuration
        + Timing.goDelay
        + Timing.goDuration;

    private void OnReady()
    {
        AudioManager.Instance.Play(AudioID.SFX_Breaking_ReadySet);
        GiveCommand(MinigameEvents.CommandReady, Timing.readyDuration, LocID.Minigames__All_Intro_Countdown_1);
        After(Timing.readyDuration + Timing.setDelay, OnSet);
    }

    private void OnSet()
    {
        AudioManager.Instance.Play(AudioID.SFX_Breaking_ReadySet);
        GiveCommand(MinigameEvents.CommandSet, Timing.setDuration, LocID.Minigames__All_Intro_Countdown_2);
        After(Timing.setDuration + Timing.goDelay, OnGo);
    }

    private void OnGo()
    {
        AudioManager.Instance.Play(AudioID.SFX_Breaking_Go);
        Handler.Hud?.Play();
        // The notes are written on the track's beat: the clock keeps to it, and the track to the song's speed.
        Handler.RhythmController?.FollowMusic(AudioManager.Instance.Play(AudioID.MUS_Breaking_Track));
        GiveCommand(MinigameEvents.CommandGo, Timing.goDuration, LocID.Minigames__Breaking_Intro_Countdown_3);
        After(Timing.goDuration, () => StateMachine.SetState<BreakingPerformance>());
    }
}
