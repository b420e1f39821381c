namespace Korvane.Game.Minigames.Rowing;

/// <summary>
/// The starter's ready, its delay after the heat's name has flown to its corner, then set: the crowd hushes as the
/// boats come forward to the line. The commands keep the times of every race's starter.
/// </summary>
public sealed class RowingMinigameThreeCommand : ListeningState<RowingMinigameParameterData>
{
    public override void OnStateEnter()
    {
        AudioManager.Instance.Stop(AudioID.AMB_Rowing_Crowd_Outro);
        if (ParameterData.Handler.CrowdThreeCommand is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
        AfterTitlesLand(ParameterData.TimingData.readyDelay, Ready);
    }

    private void Ready()
    {
        AudioManager.Instance.Play(AudioID.SFX_Rowing_321);
        var timing = ParameterData.TimingData;
        GiveCommand(MinigameEvents.CommandReady, timing.readyDuration, LocID.Minigames__All_Intro_Countdown_1);
        After(timing.readyDuration + timing.setDelay, Set);
    }

    private void Set()
    {
        AudioManager.Instance.Play(AudioID.SFX_Rowing_321);
        GiveCommand(
            MinigameEvents.CommandSet,
            ParameterData.TimingData.setDuration,
            LocID.Minigames__All_Intro_Countdown_2
        );
        StateMachine.SetState<RowingMinigameRaceSet>();
    }
}

/// <summary>Set, and the taps that fill the start boost, until go.</summary>
public sealed class RowingMinigameRaceSet : ListeningState<RowingMinigameParameterData>
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameEvents));
        MinigameMessages.AllowInputs.Send(true);
        var timing = ParameterData.TimingData;
        After(timing.setDuration + timing.goDelay, Go);
    }

    /// <summary>Go, from this state's own timer or from anyone else: either way the race starts once.</summary>
    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameEvents.CommandGo)
            StateMachine.SetState<RowingMinigameRaceInProgress>();
    }

    private void Go()
    {
        AudioManager.Instance.Play(AudioID.SFX_Rowing_321Go);
        GiveCommand(
            MinigameEvents.CommandGo,
            ParameterData.TimingData.goDuration,
            LocID.Minigames__Rowing_Intro_Countdown_3
        );
        StateMachine.SetState<RowingMinigameRaceInProgress>();
    }
}

/// <summary>From go until the last boat has crossed the line: the race clock runs.</summary>
public sealed class RowingMinigameRaceInProgress : ListeningState<RowingMinigameParameterData>
{
    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameRoundEvents));
        if (ParameterData.Handler.CrowdRaceStarted is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
    }

    public override void OnStateUpdate() => ParameterData.RaceTime += Frame.DeltaTime;

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameRoundEvents.RoundOver)
            StateMachine.SetState<RowingMinigameRoundOver>();
    }
}

/// <summary>Every boat is in: the crowd's applause, and on when the scoreboard is dismissed.</summary>
public sealed class RowingMinigameRoundOver : ListeningState<RowingMinigameParameterData>
{
    private bool nextStepTaken;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        if (ParameterData.Handler.CrowdRaceEnded is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
        AudioManager.Instance.Play(AudioID.AMB_Rowing_Crowd_Outro);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is not MinigameUIEvents.ScoreboardDismissed || nextStepTaken)
            return;
        nextStepTaken = true;
        ParameterData.Handler.LeaveRound();
    }
}
