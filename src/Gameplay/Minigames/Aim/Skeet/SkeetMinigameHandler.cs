namespace Korvane.Game.Minigames.Skeet;

/// <summary>
/// Skeet: rounds of qualification in which the player shoots clays from a line of stations, while a fresh field of
/// rivals gets scripted totals, paced station by station. Most hits ranks first.
/// </summary>
public sealed partial class SkeetMinigameHandler
    : MinigameHandler<SkeetMinigameData, SkeetRoundData, SkeetStats, SkeetMinigameParameterData>
{
    /// <summary>The first-person gun, shown with the in-play HUD.</summary>
    public required SceneObject gameplayGun;

    private int currentStationID = 1;
    private int bulletsHitCount;
    private int totalBulletsHitCount;
    private int launchedPigeonCount;
    private int totalPigeonsLaunched;
    private bool isLastPigeon;

    public SkeetMinigameData SkeetData => Data;
    public int CurrentRound => CurrentRoundId;
    public int CurrentStationID => currentStationID;
    public int StationCount => CurrentRoundData.StationCount;
    public bool IsFinalStation => currentStationID == StationCount;
    public StationEnum CurrentStation => CurrentRoundData.StationOrder[currentStationID - 1];
    public int ShotsFiredCount { get; private set; }
    public int AllowedShots => CurrentRoundData.AllowedShots;
    public bool AllShotsFired => ShotsFiredCount == AllowedShots;
    public int TotalPigeonCurrentStation => CurrentRoundData.GetStationPigeonLaunchingData(currentStationID).Count;
    public bool AllPigeonDestroyed => bulletsHitCount == TotalPigeonCurrentStation;
    public int TotalBulletsHitCount => totalBulletsHitCount;
    public int TotalPigeonsLaunched => totalPigeonsLaunched;
    public ArcheryControlScheme ControlScheme => Data.ControlScheme;
    public CrowdActionData? CrowdEnterShootingPhase => stage.Reaction(CrowdCue.Countdown);
    public CrowdActionData? CrowdRoundOver => stage.Reaction(CrowdCue.RoundOver);

    /// <summary>Only the player has a body in skeet.</summary>
    public SkeetAthleteController PlayerController => (SkeetAthleteController)Characters.PlayerAthleteController!;

    public float CrosshairDragMaxSpeed => CurrentRoundData.CrosshairDragMaxSpeed * Stats.CrosshairMaxSpeedMultiplier;
    public float CrosshairDragAcceleration =>
        CurrentRoundData.CrosshairDragAcceleration * Stats.CrosshairDragAccelerationMultiplier;

    /// <summary>How fast the crosshair's speed may change, per second, as the keys or a stick steer it.</summary>
    public float CrosshairSteerAcceleration(GestureDevice device) =>
        device == GestureDevice.Keys
            ? CrosshairDragAcceleration * CurrentRoundData.CrosshairKeysAccelerationShare
            : CrosshairDragAcceleration;

    /// <summary>Interface units added to the bullet-time area's width and height.</summary>
    public float BulletTimeRadiusModifier =>
        Stats.BulletTimeRadiusModifier - CurrentRoundData.BulletTimeRadiusReduction;

    /// <summary>The share of its speed that a clay keeps inside the bullet-time area, before it is clamped.</summary>
    public float BulletTimeSpeedModifier =>
        1 + CurrentRoundData.BulletTimeSpeedReduction - Stats.BulletTimeSpeedModifier;

    protected override bool IsRoundUnderWay => true;

    public override void HandleMessage(Enum message, object[] data)
    {
        // The round's hits must be in before the framework reports the round and perhaps the whole competition.
        if (message is MinigameRoundEvents.RoundOver)
        {
            AddMinigameScore(RoundScore(PlayerData.Score.CurrentTotalScore));
            gameplayGun.SetActive(false);
        }

        base.HandleMessage(message, data);
        if (message is CinematicEvents.ShowMinigameCamera)
            ShowCamera(MinigameCam, firstPerson: true);
    }

    public override void ShowMinigameHud()
    {
        base.ShowMinigameHud();
        gameplayGun.SetActive(true);
    }

    public override void ShowScoreboardHud(bool fadeIn)
    {
        gameplayGun.SetActive(false);
        base.ShowScoreboardHud(fadeIn);
    }

    public override void ShowQualificationHud(bool fadeIn)
    {
        gameplayGun.SetActive(false);
        view.ShowQualificationHud(
            new SkeetQualificationHudData(
                PlayerData,
                IsFinalRound,
                showScore: true,
                RoundCount - CurrentRoundId,
                QualificationPosition
            ),
            fadeIn,
            null
        );
    }

    /// <summary>One more hit for a positive value; a miss still refreshes whether the station is cleared.</summary>
    public void UpdateScore(int playerScore)
    {
        if (playerScore > 0)
        {
            bulletsHitCount++;
            totalBulletsHitCount++;
        }
        Parameters.AllPigeonDestroyed = AllPigeonDestroyed;
    }

    public void ModifyShotCount(int modifier)
    {
        ShotsFiredCount += modifier;
        Parameters.AllShotsFired = AllShotsFired;
    }

    public void InitializeStation()
    {
        (ShotsFiredCount, bulletsHitCount, launchedPigeonCount) = (0, 0, 0);
        Parameters.AllShotsFired = false;
        Parameters.AllPigeonDestroyed = false;
    }

    /// <summary>Every station shot so far counts as two clays, whatever it threw; launches here add one each.</summary>
    public void MoveStation()
    {
        totalPigeonsLaunched = 2 * currentStationID;
        currentStationID++;
        Parameters.IsFinalStation = IsFinalStation;
        SetPlayerPosition();
        SetupPlayerCamera();
    }

    public void CheckAthleteQualification() => SetAthletesResults();

    public override void WinRoundCheat()
    {
        if (StateMachine.CurrentState is null or SkeetRoundOver or SkeetRoundIntro)
            return;

        if (StateMachine.CurrentState is SkeetMoveStation)
            view.FadeIn(Data.NewRoundFadeInDuration);
        RecordStations(PlayerData, Enumerable.Range(1, StationCount).Select(CurrentRoundData.GetMaxStationScore));
        for (var i = 0; i < StationCount - 1; i++)
            GenerateAiScores();
        currentStationID = StationCount;
        GenerateAiScores();
        SetAthletesResults();
        StateMachine.SetState<SkeetRoundOver>(forced: true);
    }

    public override void WinMatchCheat()
    {
        if (StateMachine.CurrentState is null or SkeetRoundOver or SkeetRoundIntro)
            return;

        CurrentRoundId = RoundCount - 1;
        Parameters.IsFinalRound = true;
        currentStationID = StationCount;
        SetPlayerPosition();
        WinRoundCheat();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InputManager.Instance.SetWorldTouchMode(TouchMode.SingleMouseMultiTouch);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        CheckLastTarget();
    }

    protected override void InitializeMinigame()
    {
        cameraInitialFOV = MinigameCam.VirtualCamera.FieldOfView;
        PrepareEffectsAndClays(CurrentRoundData.AllowedShots);
        SetupAthletes();
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        if (characters.Count > 1)
        {
            this.LogError("More than one Athlete was instantiated");
            return;
        }

        var athlete = (SkeetAthleteController)characters[0].athlete;
        if (!athlete.IsPlayer)
        {
            this.LogError("The Athlete we instantiated wasn't the player");
            return;
        }

        Parameters.PlayerAthleteController = athlete;
        OnAllAthletesCreated();
    }

    protected override void InitializeRound()
    {
        currentStationID = 1;
        Parameters.IsFinalStation = IsFinalStation;
        Parameters.IsFinalRound = IsFinalRound;
        Parameters.ScoreDisplayDelay = Data.ScoreDisplayDelay;
        (totalBulletsHitCount, totalPigeonsLaunched) = (0, 0);
        InitializeStation();
        // Later rounds come out of their own fade, and enter the intro part-way through it.
        if (IsFirstRound)
            StateMachine.SetState<SkeetRoundIntro>(forced: true);
    }

    /// <summary>Behind a fade: the clays of the round before go, and a fresh field comes.</summary>
    protected override void StartNewRound(int roundId) =>
        view.FadeOut(
            Data.NewRoundFadeOutDuration,
            () =>
            {
                DestroyPigeons();
                view.HideAllHuds(fadeOut: false);
                CurrentRoundId = roundId;
                SetupAthletes();
            }
        );

    // The framework's round telemetry already carries the round's hits.
    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) { }

    /// <summary>Every round is a fresh field: new rivals, from new countries, and the player from zero.</summary>
    private void SetupAthletes()
    {
        if (IsFirstRound)
            Characters.ResetAthletes();
        Characters.ResetAIAthletes();
        for (var index = 1; index < Data.AthleteCount; index++)
            Characters.CreateCharacterData(
                new CharacterCreationData
                {
                    path = aiCharacterPath,
                    index = index,
                    parent = athletesHolder,
                },
                isHiddenAthlete: false
            );

        if (IsFirstRound)
            CreateAthletes([AthleteAt(playerStartTransform, 0, isPlayer: true)]);
        else
            OnAllAthletesCreated();
    }

    private void OnAllAthletesCreated()
    {
        currentStationID = 1;
        SetPlayerPosition();
        PlayerData.Score = new QualificationScore();
        ForgetStations();
        SetupPlayerCamera();
        if (IsFirstRound)
        {
            OnAthletesReady();
            return;
        }

        InitializeRound();
        SetScorePlayerPosition();
        view.FadeIn(Data.NewRoundFadeInDuration);
        this.Delay(
            Wait.Seconds(Data.NewRoundFadeInDuration * Data.FadePercentageDone),
            () => StateMachine.SetState<SkeetRoundIntro>(forced: true)
        );
    }
}
