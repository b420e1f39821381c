using Korvane.Core.CheatsManager;
using Korvane.Game.CheatsManager;
using Korvane.Game.MessageStructs;

namespace Korvane.Game.Minigames;

/// <summary>Runs one competition from its intro to the podium or back to the park. Each sport derives one.</summary>
public abstract partial class BaseMinigameHandler : Component, IMessageObserver
{
    public required string playerCharacterPath;
    public required string aiCharacterPath;
    public required Transform athletesHolder;
    public required Transform playerStartTransform;
    public Transform? aiStartTransform;

    /// <summary>A text key.</summary>
    public required string competitionName;

    public required Template<IntroHud> introHud;
    public required Template<BaseMinigameHud> minigameHud;

    /// <summary>An address; by default the competition format's scoreboard.</summary>
    public string scoreboardHud = "";

    /// <summary>By default the competition format's card.</summary>
    public Template<BaseHud>? qualificationHud;
    public required Template<ScoreDisplay> scoreDisplay;
    public Template<ScoreDisplayHeader>? scoreDisplayHeader;
    public IReadOnlyList<Template<MinigamePanel>> minigamePanels = [];

    /// <summary>Plays the intro, which must call <see cref="InitializeRoundReached"/> at or after its skip marker.</summary>
    public required Director playableDirector;

    public IReadOnlyList<VirtualCamera> introCams = [];
    public string backgroundAmbience = AudioManager.NONE_VALUE;
    public required CrowdActionData crowdOpening;

    /// <summary>The venue's cameras by role and its crowd's reactions by cue.</summary>
    public Stage stage = new();

    /// <summary>Open from the first frame on.</summary>
    protected MinigameView view = null!;

    /// <summary>Made by a knock-out sport once its athletes exist.</summary>
    protected Bracket bracket = null!;

    protected bool isLoadingPodium;

    private bool minigameInitialized;
    private bool hudInitialized;

    /// <summary>Whether the sport lets the player act, as it last said: a pause holds inputs off without forgetting it.</summary>
    private bool inputAllowed;

    /// <summary>The handler's own word on inputs, at a pause and a resume, that it has not heard back yet.</summary>
    private int ownInputWords;

    /// <summary>Must be there before the base class is created, and stays valid on the podium.</summary>
    public abstract BaseMinigameData Data { get; }

    public abstract bool IsFinalRound { get; }

    /// <summary>The worst place that still qualifies in this round.</summary>
    public abstract int QualificationPosition { get; }

    /// <summary>The rounds of the selected event.</summary>
    public abstract int RoundCount { get; }

    /// <summary>
    /// Whether the rivals that qualify from a round race on in the next. A heat race that draws a new field for each
    /// round says no, and its scoreboard then marks only the player as going through.
    /// </summary>
    public virtual bool RivalsGoOn => true;

    /// <summary>Heats or a knock-out, as the data says.</summary>
    public CompetitionFormat Format => field ??= CompetitionFormat.For(Data.CompetitionType);

    public int CurrentRoundId { get; set; }
    public int ActiveCamPriority { get; set; }
    public bool IsPaused { get; private set; }
    public ScoreboardType ScoreboardType { get; private set; }

    public string CompetitionName => competitionName;
    public bool IsFirstRound => CurrentRoundId == 0;
    public bool IsPlayingForGold => bracket.IsPlayingForGold;
    public bool IsLoadingPodium => isLoadingPodium;
    public bool IsPlayerQualified => PlayerData.IsQualified;
    public SportEventType CurrentSportEvent => Services.MinigameService.SelectedSportEvent;

    /// <summary>Draws the rivals' results from the event's tables, afresh for each round.</summary>
    public RivalForm Rivals { get; private set; } = null!;

    protected static CharacterService Characters => Services.CharacterService;

    /// <summary>The player's record.</summary>
    protected static AthleteControllerData PlayerData => Characters.PlayerAthleteController!.Data;

    public virtual void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            case MinigameInteractionEvents.AllowInputs
                when MinigameMessages.AllowInputs.Is(message, data, out var allowed):
                HearInputs(allowed);
                break;
            case MinigameEvents.RestartCompetition:
                StartNewRound(0);
                break;
            case MinigameEvents.QuitMinigame:
                if (MinigameMessages.QuitMinigame.Is(message, data, out var toAthleteScreen))
                    QuitMinigame(toAthleteScreen);
                break;
            case MinigameEvents.MinigameInitialized:
                minigameInitialized = true;
                if (introCams.Count > 0)
                    ActivateCameras(introCams);
                ShowIntroHudOnceReady(fadeIn: false);
                break;
            case MinigameEvents.HUDInitialized:
                hudInitialized = true;
                ShowIntroHudOnceReady(fadeIn: false);
                break;
            case MinigameRoundEvents.NextRound:
                StartNewRound(CurrentRoundId + 1);
                break;
            case MinigameRoundEvents.RoundOver:
                SendRoundTelemetry();
                if (IsFinalRound || !PlayerData.IsQualified)
                    MinigameOver(IsFinalRound);
                break;
            case CinematicEvents.TimelineTrigger
                when MinigameMessages.TimelineTrigger.Is(message, data, out var trigger)
                    && trigger.context == CustomTrackContext.ToggleQualifyingUI:
                if (trigger.fadeIn)
                    ShowQualificationHud(fadeIn: true);
                else
                    ShowIntroHudOnceReady(fadeIn: true);
                break;
        }
    }

    /// <summary>Called once loading is over.</summary>
    public virtual void PlayIntro()
    {
        playableDirector.Play();
        StartRoutine(CrowdManager.PlayCrowdActionAsync(stage.Reaction(CrowdCue.Opening) ?? crowdOpening));
        AudioManager.Instance.Stop(AudioID.MUS_Minigame_TutorialVideo);
        AudioManager.Instance.Play(AudioID.MUS_Minigame_Intro);
        AudioManager.Instance.Play(backgroundAmbience);
    }

    public void InitializeRoundReached() => InitializeRound();

    public void UpdateMinigamePause(bool isPaused)
    {
        if (isPaused)
            OnMinigamePaused();
        else
            OnMinigameResumed();
    }

    /// <summary>Ends the competition as if the final had been played.</summary>
    public void WinMinigameCheat(bool skipPodium)
    {
        if (Characters.PlayerAthleteController is null)
            return;

        MinigameOver(isFinalRound: true);
        if (skipPodium)
            QuitMinigame(loadAthleteModule: false);
        else
            TransitionToPodium(null);
    }

    public virtual void WinMatchCheat() => this.LogWarning("Cheat not implemented");

    public virtual void WinRoundCheat() => this.LogWarning("Cheat not implemented");

    /// <summary>Once, on the first frame: prepare the state machine and ask for the athletes.</summary>
    protected abstract void InitializeMinigame();

    /// <summary>Prepare the new athletes, then call <see cref="OnAthletesReady"/>.</summary>
    protected abstract void HandleCharactersCreated(List<CharacterCreationResult> characters);

    /// <summary>Show the in-play HUD and enter the round's first state.</summary>
    protected abstract void InitializeRound();

    protected abstract void StartNewRound(int roundId);

    protected abstract void UpdateStateMachine();

    /// <summary>May be called twice.</summary>
    protected abstract void DestroyStateMachine();

    /// <summary>The request for an athlete who starts at a spot.</summary>
    protected CharacterCreationData AthleteAt(Transform start, int index, bool isPlayer) =>
        new()
        {
            path = isPlayer ? playerCharacterPath : aiCharacterPath,
            index = index,
            isPlayer = isPlayer,
            parent = athletesHolder,
            startTransform = start,
            position = start.Position,
            rotation = start.Rotation,
        };

    /// <summary>
    /// Asks afresh for one athlete at each child of <paramref name="spots"/>, in order: the player's at
    /// <see cref="playerStartTransform"/>, an opponent at every other.
    /// </summary>
    protected void CreateAthletesAt(Transform spots)
    {
        Characters.ResetAthletes();
        Characters.CreateCharacters(
            [.. spots.Children.Select((spot, index) => AthleteAt(spot, index, spot == playerStartTransform))],
            HandleCharactersCreated
        );
    }

    /// <summary>The first time this ends the loading, and the intro starts the round; later it starts the round itself.</summary>
    protected void OnAthletesReady()
    {
        if (minigameInitialized)
            InitializeRound();
        else
            MinigameMessages.MinigameInitialized.Send();
    }

    protected virtual void OnMinigamePaused()
    {
        AudioManager.Instance.PauseAll();
        IsPaused = true;
        inputAllowed = view.MainHud.InputsAllowed;
        SayInputs(false);
        MinigameMessages.PauseMinigame.Send();
    }

    protected virtual void OnMinigameResumed()
    {
        AudioManager.Instance.UnpauseAll();
        IsPaused = false;
        SayInputs(inputAllowed);
        MinigameMessages.ResumeMinigame.Send();
    }

    private void SayInputs(bool allowed)
    {
        ownInputWords++;
        MinigameMessages.AllowInputs.Send(allowed);
    }

    /// <summary>
    /// What the sport says of inputs during a pause is what the resume gives back, and the pause holds them off
    /// meanwhile: a pause that a key opens stops time only from the next frame, so the sport's timers may still let
    /// the player in within the frame that opens it.
    /// </summary>
    private void HearInputs(bool allowed)
    {
        if (ownInputWords > 0)
            ownInputWords--;
        else if (IsPaused)
        {
            inputAllowed = allowed;
            if (allowed)
                SayInputs(false);
        }
    }

    protected override void OnCreate()
    {
        var minigames = Services.MinigameService;
        Rivals = RivalForm.Start();
        InputManager.Instance.SetWorldTouchMode(TouchMode.Single);
        minigames.SetCurrentMinigameHandler(this);
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Energy, minigames.CompeteCost);
        EnableCheats(true);
        MessageRelay.Register(
            this,
            typeof(MinigameEvents),
            typeof(MinigameRoundEvents),
            typeof(CinematicEvents),
            typeof(MinigameInteractionEvents)
        );
        ScoreboardType = minigames.SportsData.GetScoreboardType(minigames.SelectedSport);
    }

    protected override void OnFirstFrame()
    {
        OpenView();
        AthleteControllerData.ResetCountriesUsed();
        Services.CustomizationService.ResetUsedCustomization();

        InitializeMinigame();
        Services.TelemetryService.TelemetrySaveComponent.IncrementTotalMinigamePlayedCount();
    }

    protected override void OnUpdate() => UpdateStateMachine();

    protected override void OnDestroy()
    {
        // The podium still reads this handler's data through the service.
        if (!isLoadingPodium)
            Services.MinigameService.ClearCurrentMinigameHandler();
        AssetLoader.Release(this);
        MessageRelay.UnregisterFromAll(this);
        view?.OnMinigamePaused -= UpdateMinigamePause;
        EnableCheats(false);
        DestroyStateMachine();
    }

    private static void EnableCheats(bool enable) =>
        MinigameMessages.CheatContext.Send(new CheatsMessage.EnableContext(typeof(MinigameCheatCategory), enable));

    /// <summary>Whatever else is on the view's layer closes at once, so the view is open when this returns.</summary>
    private void OpenView()
    {
        var data = new MinigameViewData(
            this,
            introHud,
            minigameHud,
            scoreboardHud is "" ? Format.ScoreboardHud : scoreboardHud,
            qualificationHud ?? Format.ResultCard,
            minigamePanels
        );
        ViewManager.Instance.AddView(View.MinigameView, data);
        view = ViewManager.Instance.GetView<MinigameView>(View.MinigameView)!;
        view.OnMinigamePaused += UpdateMinigamePause;
    }
}
