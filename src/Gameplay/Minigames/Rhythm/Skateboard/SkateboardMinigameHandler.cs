namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// Skateboarding: rounds of qualification in which the player's skater rides a set of authored runs through the park.
/// Each run is a timeline; in its slow-motion window the player traces curves on the screen, and their scores make the
/// round's. The rivals are records with scores drawn from the round's table, and a rival that would tie the player
/// scores a point less.
/// </summary>
public sealed partial class SkateboardMinigameHandler
    : MinigameHandler<SkateboardMinigameData, SkateboardRoundData, SkateboardStats, SkateboardMinigameParameterData>
{
    /// <summary>Plays every run, one at a time.</summary>
    public required Director runDirector;

    /// <summary>Carries the board along the run's second spline.</summary>
    public required Transform skateboardParent;
    public required SkateboardController skateboard;

    /// <summary>Plays the runs' sound cues.</summary>
    public required AudioSignalReceiver audioReceiver;

    /// <summary>Hears the runs' signals. On an object of its own: the intro's markers reach every receiver on its director's.</summary>
    public required SignalReceiver signalReceiver;
    public int victoryAnimCount = 1;
    public int defeatAnimCount = 1;
    public required CameraBrain mainCamBrain;

    /// <summary>The camera that rides with the skater through a run: the stage's play camera.</summary>
    public DynamicCamera followCam => stage.Camera(StageCamera.Play);

    /// <summary>The camera on the skater's outro: the stage's camera of the round's end.</summary>
    public DynamicCamera endingCam => stage.Camera(StageCamera.EndOfRound);

    /// <summary>The hush over the count before a run: the stage's countdown.</summary>
    public CrowdActionData? crowdThreeCommand => stage.Reaction(CrowdCue.Countdown);

    /// <summary>The cheer as a run sets off: the stage's play starts.</summary>
    public CrowdActionData? crowdGameplay => stage.Reaction(CrowdCue.PlayStarts);

    /// <summary>The applause at the round's end: the stage's round over.</summary>
    public CrowdActionData? crowdRoundEnded => stage.Reaction(CrowdCue.RoundOver);
    public required CrowdActionData crowdReactGreat;
    public required CrowdActionData crowdReactGood;
    public required CrowdActionData crowdReactFail;

    /// <summary>Helpers of the scene's authoring, switched off when the sport starts.</summary>
    public IReadOnlyList<SceneObject?> testObjects = [];

    private int currentRunId;

    // A round's own fade must end with its callback; a run's fade signal meanwhile would replace it, and it never would.
    private bool roundFading;

    public SkateboardMinigameData MinigameData => Data;
    public int RoundsCount => RoundCount;
    public SkateboardRunData CurrentRunData => CurrentRoundData.Runs[currentRunId];
    public bool IsFirstRun => currentRunId == 0;
    public bool IsLastRun => CurrentRoundData.Runs.Count == currentRunId + 1;
    public SkateboardingHud? Hud => view?.MainHud as SkateboardingHud;

    public SkateboardAthleteController AthleteController =>
        Characters.PlayerAthleteController as SkateboardAthleteController
        ?? throw new InvalidOperationException("The skateboard's athlete is not a skater.");

    /// <summary>Taken on the first frame, so that a buff that runs out does not change the competition.</summary>
    public SkateboardStats SkateboardStats => Stats;

    /// <summary>How much of its lifetime each curve keeps: the round takes some away, the athlete's level gives some back.</summary>
    public float LifetimeModifier =>
        Modifier(CurrentRoundData.LifetimeDecreaseModifier, SkateboardStats.LifetimeIncreaseModifier);

    public float PatternScoreModifier =>
        Modifier(CurrentRoundData.ScoreDecreaseModifier, SkateboardStats.ScoreIncreaseModifier);

    /// <summary>The player's score of the round, handed over by the HUD once the last curve has gone.</summary>
    public float CurrentRoundScore { get; set; }

    /// <summary>Whether the HUD has handed over this round's score.</summary>
    public bool RoundScoreReady { get; set; }
    public int VictoryId { get; private set; }
    public int DefeatId { get; private set; }
    public Director RunDirector => runDirector;
    public CrowdActionData? CrowdThreeCommand => crowdThreeCommand;
    public CrowdActionData? CrowdGameplay => crowdGameplay;
    public CrowdActionData? CrowdRoundEnded => crowdRoundEnded;
    public bool InRun => CurrentState is SkateboardRunInProgress;
    public bool InRoundOver => CurrentState is SkateboardRoundOver;

    protected override bool IsRoundUnderWay => CurrentState is SkateboardRoundOver;

    /// <summary>One of the board's outros at random, every one of them possible: 0 up to the count less 1.</summary>
    public static int DrawOutroId(int count) => Rng.Range(0, Math.Max(1, count));

    /// <summary>1 less what the round takes away beyond what the athlete brings, within 0 and 1.</summary>
    public static float Modifier(float roundDecrease, float athleteIncrease) =>
        1 - Math.Clamp(roundDecrease - athleteIncrease, 0, 1);

    // The signals' reactions: the runs' timelines reach these through the signal receiver.

    /// <summary>The run's gameplay window opens: the curves start to show.</summary>
    public void StartGameplay() => Hud?.StartPatterns();

    public void FadeIn()
    {
        if (!roundFading)
            view.FadeIn(Data.RunFadeInTime);
    }

    public void FadeOut()
    {
        if (!roundFading)
            view.FadeOut(Data.RunFadeOutTime);
    }

    public void EnableTrailVFX() => AthleteController.EnableTrails(true);

    public void DisableTrailVFX() => AthleteController.EnableTrails(false);

    public override void ShowScoreboardHud(bool fadeIn)
    {
        AudioManager.Instance.Play(AudioID.SFX_Skateboard_UI_LeaderboardAppears);
        base.ShowScoreboardHud(fadeIn);
    }

    public override void QuitMinigame(bool loadAthleteModule)
    {
        runDirector.Pause();
        base.QuitMinigame(loadAthleteModule);
    }

    public override void WinRoundCheat()
    {
        if (!InRun)
            return;

        Hud?.StopPatterns();
        runDirector.Pause();
        CurrentRoundScore = 100;
        RoundScoreReady = true;
        SetupRoundEnd();
        if (IsFinalRound)
            TransitionToPodium(null);
        else
            MinigameMessages.NextRound.Send();
    }

    /// <summary>The round's results: the player's score as shown, the rivals', and everyone's place.</summary>
    public void SetupRoundEnd()
    {
        SetScore();
        GenerateAisScore();
        SetAthletesResults();
    }

    /// <summary>Once the ending timeline stops: the crowd, the scoreboard, the ending camera and the outros.</summary>
    public void ShowRoundEnd()
    {
        if (IsPlayerQualified)
        {
            VictoryId = DrawOutroId(victoryAnimCount);
            CrowdManager.PlayCrowdAction(PlayerData.Position == 1 ? crowdReactGreat : crowdReactGood);
        }
        else
        {
            DefeatId = DrawOutroId(defeatAnimCount);
            CrowdManager.PlayCrowdAction(crowdReactFail);
        }
        ShowScoreboardHud(fadeIn: false);
        ActivateCamera(endingCam.VirtualCamera);
        AthleteController.PlayOutroAnim();
        skateboard.PlayOutroAnim(IsPlayerQualified, IsPlayerQualified ? VictoryId : DefeatId);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var test in testObjects)
            test?.SetActive(false);
        RegisterSignals();
    }

    protected override void OnMinigamePaused()
    {
        base.OnMinigamePaused();
        runDirector.Pause();
    }

    protected override void OnMinigameResumed()
    {
        base.OnMinigameResumed();
        if (InRun || InRoundOver)
            runDirector.Resume();
    }

    protected override void MinigameOver(bool isFinalRound)
    {
        base.MinigameOver(isFinalRound);
        Frame.TimeScale = 1;
    }

    protected override void InitializeMinigame()
    {
        currentRunId = 0;
        Characters.ResetAthletes();
        SetupAiAthletesData();
        CreateAthletes([AthleteAt(playerStartTransform, 0, isPlayer: true)]);
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var created in characters)
            created.athlete.Data.Score = new QualificationScore();

        var skater = AthleteController;
        skater.SetupSkateboardAnchors(skateboard.LeftFootAnchor, skateboard.RightFootAnchor);
        skater.SetCameras(followCam, endingCam);
        skater.IKWeightController.ResetWeights();
        skater.EnableTrails(false);
        Hud?.SetAthleteData(PlayerData);
        StartRoutine(
            LoadAllRuns(() =>
            {
                skater.Transform.LocalPosition = Vector3.Zero;
                skater.Transform.LocalRotation = Quaternion.Identity;
                athletesHolder.SetPositionAndRotation(playerStartTransform.Position, playerStartTransform.Rotation);
                OnAthletesReady();
            })
        );
    }

    protected override void InitializeRound()
    {
        CurrentRoundScore = 0;
        RoundScoreReady = false;
        Hud?.SetupRound();
        var weights = AthleteController.IKWeightController;
        weights.SetPositionWeights(1, 1);
        weights.SetRotationWeights(1, 1);
        AthleteController.ResetAnimator();
        skateboard.ResetAnimator();
        SetupRun();
        ShowMinigameHud();
        ActivateCamera(followCam.VirtualCamera);
        roundFading = true;
        view.FadeIn(
            Data.RoundFadeInTime,
            () =>
            {
                roundFading = false;
                SetupFigureName();
                AudioManager.Instance.Play(AudioID.MUS_Skateboard_Track);
                StateMachine.SetState<SkateboardPrepare>();
            }
        );
    }

    /// <summary>Behind a fade: a fresh field, the player from zero, and the round's first run.</summary>
    protected override void StartNewRound(int roundId)
    {
        currentRunId = 0;
        CurrentRoundId = roundId;
        roundFading = true;
        view.FadeOut(
            Data.RoundFadeOutTime,
            () =>
            {
                roundFading = false;
                view.HideAllHuds(fadeOut: false);
                PlayerData.Score = new QualificationScore();
                SetupAiAthletesData();
                InitializeRound();
            }
        );
    }

    // The framework's round telemetry already carries the round's score.
    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters) { }

    protected override void OnDestroy()
    {
        runDirector.Stopped -= OnDirectorStopped;
        Frame.TimeScale = 1;
        base.OnDestroy();
    }

    private static void SetupAiAthletesData()
    {
        Characters.ResetAIAthletes();
        var count = MainDatabase.Instance.SportsDatabase.GetMinigameData<SkateboardMinigameData>().AthleteCount;
        for (var index = 1; index < count; index++)
            Characters.CreateCharacterData(new CharacterCreationData { index = index }, isHiddenAthlete: false).Score =
                new QualificationScore();
    }

    /// <summary>The round's score as it is shown joins the player's total and the competition's list.</summary>
    private void SetScore()
    {
        var shown = RoundScore(CurrentRoundScore);
        PlayerData.ScoreAs<QualificationScore>()!.AddScore(shown);
        AddMinigameScore(shown);
    }

    /// <summary>
    /// Each rival draws a score from the round's table; one that would tie the player exactly scores a point less, so
    /// that the player ranks above it.
    /// </summary>
    private void GenerateAisScore()
    {
        var rivals = Characters.AthletesData.Where(athlete => !athlete.IsPlayer).ToList();
        var round = CurrentRoundData;
        var scores = RivalScores(round.AiAthletesScore, rivals.Count, Rivals, round.RoundMaxScore);
        var player = PlayerData.Score.CurrentTotalScore;
        foreach (var (rival, score) in rivals.Zip(scores))
            rival.ScoreAs<QualificationScore>()!.AddScore(score == player ? score - 1 : score);
    }

    /// <summary>
    /// One whole score for each rival, drawn from the table's rows in a new order, then as a run goes on the day: up to
    /// the table's usual step between two rows either way (see <see cref="RivalSpread"/>), so that the field's leader and
    /// its last change from round to round as the middle does, and never past the round's most; none with an empty table.
    /// </summary>
    internal static int[] RivalScores(IReadOnlyList<int> table, int count, RivalForm form, int most = int.MaxValue)
    {
        if (table.Count == 0)
            return new int[count];
        var spread = RivalSpread(table);
        return
        [
            .. form.Field([.. table.Select(score => (float)score)], count)
                .Select(score => Math.Clamp(form.Whole(form.Around(score, spread)), 0, most)),
        ];
    }

    /// <summary>The usual step between two rows of a table of rival scores: how far a run can go either way of its row.</summary>
    internal static float RivalSpread(IReadOnlyList<int> table) =>
        table.Count < 2 ? 0 : (float)(table.Max() - table.Min()) / (table.Count - 1);
}
