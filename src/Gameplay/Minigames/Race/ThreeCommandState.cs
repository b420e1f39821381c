namespace Korvane.Game.Minigames.Race;

/// <summary>
/// The starter's three commands, ready, set and go, as one state of a race sport. Ready comes
/// <see cref="MinigameTimingData.readyDelay"/> after the round's name has flown to its corner (after the state begins,
/// when no name is aloft), so that every race counts its commands from the same moment; set follows when every athlete has reported its
/// ready pose (<see cref="DistanceEvents.AthleteReady"/>) or, for a sport whose athletes report none, after a time;
/// go follows set after a time, and the race starts then, or at the player's first tap when the opponents wait for the
/// player. Each command's text and timings go out as <see cref="CommandMessageData"/>; a sport plays its own sounds in
/// the hooks.
/// </summary>
public abstract class ThreeCommandState<D> : ListeningState<D>
    where D : MinigameParameterData
{
    private bool waitingForPlayer;
    private bool goGiven;
    private bool setGiven;
    private int athletesReady;

    protected MinigameTimingData Timing => ParameterData.TimingData;

    /// <summary>The go command's text.</summary>
    protected abstract string GoText { get; }

    /// <summary>Whether set waits for every athlete's ready pose; otherwise it comes <see cref="ReadyToSet"/> after ready.</summary>
    protected virtual bool WaitsForReadyPoses => false;

    /// <summary>How many ready poses set waits for.</summary>
    protected virtual int AthleteCount => Services.CharacterService.Athletes.Count;

    protected virtual float ReadyToSet => Timing.readyDuration + Timing.setDelay;

    protected virtual float SetToGo => Timing.setDuration + Timing.goDelay;

    /// <summary>Seconds before go at which the player's taps start to count; none lets the race state allow them.</summary>
    protected virtual float? InputsBeforeGo => null;

    /// <summary>The race starts at the player's first tap after go, not at go itself.</summary>
    protected virtual bool WaitsForPlayer => false;

    /// <summary>Whether the go command stays up until <see cref="MinigameUIEvents.CustomHideCommands"/>.</summary>
    protected virtual bool GoHidesByEvent => false;

    /// <summary>The crowd's action for the countdown, if any.</summary>
    protected virtual CrowdActionData? Crowd => null;

    public override void OnStateEnter()
    {
        MessageRelay.Register(this, typeof(DistanceEvents), typeof(MinigameInteractionEvents));
        waitingForPlayer = WaitsForPlayer;
        if (Crowd is { } crowd)
            CrowdManager.PlayCrowdAction(crowd);
        AfterTitlesLand(Timing.readyDelay, Ready);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is DistanceEvents.AthleteReady && WaitsForReadyPoses && ++athletesReady >= AthleteCount)
            Set();
        else if (message is MinigameInteractionEvents.PlayerInteracted)
        {
            waitingForPlayer = false;
            TryStart();
        }
    }

    /// <summary>Sounds and other doings of the sport at the ready command.</summary>
    protected virtual void OnReady() { }

    protected virtual void OnSet() { }

    protected virtual void OnGo() { }

    /// <summary>Go has been given and nothing holds the race back: move to the race state.</summary>
    protected abstract void StartRace();

    private void Ready()
    {
        GiveCommand(MinigameEvents.CommandReady, Timing.readyDuration, LocID.Minigames__All_Intro_Countdown_1);
        OnReady();
        if (!WaitsForReadyPoses)
            After(ReadyToSet, Set);
    }

    private void Set()
    {
        if (setGiven)
            return;
        setGiven = true;
        GiveCommand(MinigameEvents.CommandSet, Timing.setDuration, LocID.Minigames__All_Intro_Countdown_2);
        OnSet();
        if (InputsBeforeGo is { } early)
            After(SetToGo - early, () => MinigameMessages.AllowInputs.Send(true));
        After(SetToGo, Go);
    }

    private void Go()
    {
        GiveCommand(MinigameEvents.CommandGo, Timing.goDuration, GoText, GoHidesByEvent);
        goGiven = true;
        OnGo();
        TryStart();
    }

    private void TryStart()
    {
        if (goGiven && !waitingForPlayer)
            StartRace();
    }
}
