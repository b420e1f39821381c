using System.Globalization;
using Korvane.Game.Minigames.Common.Rhythm;

namespace Korvane.Game.Minigames.Gymnastics;

/// <summary>
/// Gymnastics, the floor routine: rounds of qualification in which the player performs the round's figures one after
/// another, each from a corner of the floor. A figure is a timeline of the gymnast, slowed in the air, over which a
/// pattern of notes plays; the notes hit make the figure's score, which picks a clean, shaky or failed landing and adds
/// up to the round's. The rivals are records, each given a score for every figure from its row of the round's table.
/// </summary>
public sealed class GymnasticsMinigameHandler
    : MinigameHandler<GymnasticsMinigameData, GymnasticsRoundData, GymnasticsStats, GymnasticsMinigameParameterData>,
        IFigureScoring
{
    /// <summary>Its reaction to a figure's start of play starts the notes; on an object of its own.</summary>
    public required SignalReceiver signalReceiver;

    /// <summary>Where the figures after the first start from, each with the camera that travels to it, in the same order.</summary>
    public List<Transform> matCorners = [];
    public List<VirtualCamera> cornerCameras = [];

    /// <summary>Watches the performance.</summary>
    public required DynamicCamera minigameCam;

    private GymnasticsRhythmHandler rhythmHandler = null!;
    private DynamicCamera? endRoundCam;
    private GymnasticsAthleteController? playerGymnast;
    private Routine? cornerMove;
    private Routine? settingAhead;
    private Routine? preparing;
    private GymnasticsFigure? figureSetAhead;
    private float timeMultiplier = 1;
    private float figureScore;
    private bool patternPlaying;
    private int currentFigure;
    private int currentCorner;
    private int loading;
    private int[] rivalRows = [];

    public GymnasticsMinigameData MinigameData => Data;
    public GymnasticsAthleteController? PlayerGymnast => playerGymnast;
    public GymnasticsHud? Hud => view?.MainHud as GymnasticsHud;
    public GymnasticsRhythmHandler RhythmHandler => rhythmHandler;
    public RhythmController? RhythmController => rhythmHandler.RhythmController;
    public float TimeMultiplier => timeMultiplier;
    public bool PatternPlaying => patternPlaying;

    /// <summary>How far the camera has come on its way to a new corner, from 0 to 1; none while it is not on its way.</summary>
    public float? CornerMoveProgress { get; private set; }

    /// <summary>Fixed at the start, so that a buff that runs out does not change the competition.</summary>
    public GymnasticsStats GymnasticsStats => Stats;

    public GymnasticsFigure CurrentFigureData => CurrentRoundData.Figures[Math.Min(currentFigure, FigureCount - 1)];
    public int FigureCount => CurrentRoundData.Figures.Count;
    public CrowdActionData? CrowdFigurePrepare => stage.Reaction(CrowdCue.Countdown);
    public CrowdActionData? CrowdRoundOver => stage.Reaction(CrowdCue.RoundOver);
    public bool InPerformance => CurrentState is GymnasticsPerformance;

    /// <summary>The player's total in this round so far, the figure under way included.</summary>
    public float PlayerRoundScore => PlayerData.Score.CurrentTotalScore + figureScore;

    /// <summary>The card shows the qualification once the round's last figure is done.</summary>
    protected override bool IsRoundUnderWay =>
        CurrentState is GymnasticsRoundOver || CurrentState is GymnasticsLanding && Parameters.IsPerformanceComplete;

    /// <summary>The player's share of a round for each figure: the round's most over its figures.</summary>
    public float FigureShare => CurrentRoundData.maximumScore / Math.Max(1, FigureCount);

    /// <summary>The notes start, as the figure's timeline reaches its start of play.</summary>
    public void StartPattern()
    {
        patternPlaying = true;
        Hud?.Play();
    }

    public void Hit(RhythmHitType hitType) => rhythmHandler.Hit(hitType);

    /// <summary>A judged note's score joins the figure's, which never drops below 0 nor rises past its share.</summary>
    public void OnNewResult(float score)
    {
        figureScore = KeptFigureScore(figureScore, score, FigureShare);
        Hud?.UpdateScore(PlayerRoundScore);
    }

    /// <summary>What the holds under way would add, shown and not kept, and no more than the figure has left to earn.</summary>
    public void PreviewNewScore(float additionalScore) =>
        Hud?.PreviewScore(PlayerRoundScore, KeptFigureScore(figureScore, additionalScore, FigureShare) - figureScore);

    /// <summary>
    /// A figure's score once a note's is added: never below 0, and never past the figure's share of the round, so
    /// that a perfect round is the round's most however trained the athlete (training makes each note worth more, so
    /// that a trained athlete reaches it with fewer perfect notes).
    /// </summary>
    public static float KeptFigureScore(float figure, float note, float share) =>
        Math.Clamp(figure + note, 0, MathF.Max(0, share));

    /// <summary>The song's end, and again the figure's: the notes stop, and the rivals score the figure once.</summary>
    public void OnPatternEnded()
    {
        if (!patternPlaying)
            return;
        patternPlaying = false;
        Hud?.Stop();
        GenerateAiScores();
    }

    /// <summary>The figure's timeline has ended: its score is in, and after the round's last the round's total.</summary>
    public void CompleteFigure()
    {
        PlayerData.ScoreAs<QualificationScore>()!.AddScore(figureScore);
        OnPatternEnded();
        currentFigure++;
        if (currentFigure >= FigureCount)
            AddMinigameScore(RoundScore(PlayerData.Score.CurrentTotalScore));
        Parameters.IsPerformanceComplete = currentFigure >= FigureCount;
    }

    public void NextFigure() => SetupFigure(CurrentFigureData);

    /// <summary>
    /// While the gymnast lands, the next figure is set up ahead, step by step over the frames that follow: its notes
    /// and clock, its name, which is hidden until the figure shows it, its timeline, which is made as it first loads,
    /// then its notes' visuals, a few a frame, so that the change of figure only shows them and takes the timeline
    /// ready made.
    /// </summary>
    public void BuildNextFigureAhead()
    {
        StopRoutine(settingAhead);
        settingAhead = StartRoutine(SetUpAhead(CurrentFigureData));
    }

    private IEnumerator SetUpAhead(GymnasticsFigure figure)
    {
        yield return null;
        rhythmHandler.SetupFigure(figure);
        figureSetAhead = figure;
        yield return null;
        Hud?.SetFigureName(figure.data.figureName);
        yield return null;
        // Held from here to the end of the sport, as the figure's own load holds it.
        var timelineMade = false;
        AssetLoader.Load<Timeline>(this, figure.Data.Animation, _ => timelineMade = true);
        while (!timelineMade)
            yield return null;
        yield return null;
        Hud?.space.BuildAhead(rhythmHandler.Nodes);
        settingAhead = null;
    }

    /// <summary>The figure's score against its share of the round: a fall, a shaky landing or a clean one.</summary>
    public LandingId CalculateLanding() =>
        Landing(
            figureScore,
            FigureShare,
            CurrentRoundData.shakyLandingScoreRatio,
            CurrentRoundData.perfectLandingScoreRatio
        );

    public static LandingId Landing(float score, float share, float shakyRatio, float perfectRatio) =>
        score < share * shakyRatio ? LandingId.Fail
        : score < share * perfectRatio ? LandingId.Shaky
        : LandingId.Perfect;

    public void ClearLastNode() => rhythmHandler.ClearLastNode();

    public void ShowEndRound()
    {
        playerGymnast?.PlayOutroAnim(PlayerData.IsQualified);
        if (endRoundCam is not null)
            ActivateCamera(endRoundCam.VirtualCamera);
    }

    public override void HandleMessage(Enum message, object[] data)
    {
        if (message is MinigameRoundEvents.RoundEnding)
            SetAthletesResults();
        base.HandleMessage(message, data);
    }

    public override void WinRoundCheat()
    {
        if (!InPerformance)
            return;
        Hud?.Stop();
        patternPlaying = false;
        playerGymnast?.StopPerformance();
        rhythmHandler.ClearLastNode();
        MinigameMessages.AllowInputs.Send(false);
        var score = PlayerData.ScoreAs<QualificationScore>()!;
        score.AddScore(100);
        foreach (var (index, athlete) in Characters.AthletesData.Index())
        {
            if (!athlete.IsPlayer)
                athlete.ScoreAs<QualificationScore>()!.AddScore(index);
        }
        AddMinigameScore(RoundScore(PlayerData.Score.CurrentTotalScore));
        SetAthletesResults();
        ShowEndRound();
        ShowScoreboardHud(fadeIn: false);
        StateMachine.SetState<GymnasticsRoundOver>(forced: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rhythmHandler = new GymnasticsRhythmHandler(this);
    }

    protected override void InitializeMinigame()
    {
        Characters.ResetAthletes();
        AddRivalRecords(1, Data.AthleteCount);
        CreateAthletes([AthleteAt(playerStartTransform, 0, isPlayer: true)]);
    }

    protected override void HandleCharactersCreated(List<CharacterCreationResult> characters)
    {
        foreach (var created in characters)
        {
            if (created.athlete is not GymnasticsAthleteController gymnast)
            {
                this.LogError("The gymnast's model has no gymnast on it");
                continue;
            }
            gymnast.Data.Score = new QualificationScore();
            playerGymnast = gymnast;
            Parameters.AthleteController = gymnast;
            minigameCam.VirtualCamera.LookAt = gymnast.CameraTarget;
            // The cameras that travel to a new corner watch her there, not the floor she has left.
            foreach (var camera in cornerCameras)
                camera.LookAt = gymnast.CameraTarget;
            endRoundCam = gymnast.EndingCamera;
        }
        OnAthletesReady();
    }

    protected override void StartNewRound(int roundId)
    {
        CurrentRoundId = roundId;
        if (playerGymnast is not null)
        {
            playerGymnast.ResetAnimation();
            playerGymnast.Transform.SetPositionAndRotation(
                playerStartTransform.Position,
                playerStartTransform.Rotation
            );
        }
        foreach (var athlete in Characters.AthletesData)
        {
            athlete.ScoreAs<QualificationScore>()?.ResetScores();
            athlete.SetQualification(false, false);
        }
        InitializeRound();
    }

    protected override void InitializeRound()
    {
        (currentFigure, currentCorner) = (0, 0);
        rivalRows = DealRivalRows(Characters.AthletesData.Count(athlete => !athlete.IsPlayer), Rivals);
        rhythmHandler.CreateRanges(CurrentRoundData.NodeTimingData, GymnasticsStats.TapTimingThresholdIncrease);
        rhythmHandler.ResetTelemetryRoundParams();
        timeMultiplier = RoundSpeed(CurrentRoundData.TimeMultiplier, GymnasticsStats, Data.MinTimeMultiplier);
        Parameters.IsFinalRound = IsFinalRound;
        Parameters.IsPerformanceComplete = false;
        SetupFigure(CurrentFigureData);
        ShowMinigameHud();
    }

    /// <summary>The round's clock speed, slowed by the athlete's stats, never below the sport's least.</summary>
    public static float RoundSpeed(float roundMultiplier, GymnasticsStats stats, float minimum) =>
        MathF.Max(roundMultiplier * stats.TimeMultiplierReduction, minimum);

    protected override void AddTelemetryParameters(Dictionary<TelemetryParameter, string> parameters)
    {
        parameters[GameTelemetryParameter.failCount] = rhythmHandler.FailTapCount.ToString(
            CultureInfo.InvariantCulture
        );
        parameters[GameTelemetryParameter.goodCount] = rhythmHandler.GoodTapCount.ToString(
            CultureInfo.InvariantCulture
        );
        parameters[GameTelemetryParameter.perfectCount] = rhythmHandler.PerfectTapCount.ToString(
            CultureInfo.InvariantCulture
        );
    }

    protected override void OnDestroy()
    {
        StopRoutine(cornerMove);
        StopRoutine(settingAhead);
        StopRoutine(preparing);
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    private void SetupFigure(GymnasticsFigure figure)
    {
        figureScore = 0;
        StopRoutine(settingAhead);
        settingAhead = null;
        StopRoutine(preparing);
        preparing = null;
        if (figureSetAhead != figure)
            rhythmHandler.SetupFigure(figure);
        figureSetAhead = null;
        Hud?.SetupSpace(rhythmHandler.Nodes);
        var wanted = ++loading;
        AssetLoader.Load<Timeline>(
            this,
            figure.Data.Animation,
            timeline =>
            {
                if (wanted != loading)
                    return;
                if (timeline is null)
                {
                    this.LogError($"The figure '{figure.Data.Animation}' did not load");
                    return;
                }
                if (playerGymnast is null)
                    return;
                playerGymnast.SetPerformance(signalReceiver, timeline, figure.pattern.Duration / timeMultiplier);
                OnFigureLoaded(figure.data.figureName);
            }
        );
    }

    private void OnFigureLoaded(string name)
    {
        Hud?.SetFigureName(name);
        preparing = StartRoutine(PrepareAhead());
        if (CurrentRoundId <= 0 && currentFigure < 1)
            ActivateCamera(minigameCam.VirtualCamera);
        else
            cornerMove = StartRoutine(MoveToCorner());

        if (currentFigure == 0)
            Hud?.AnimateRoundIntro(() => StateMachine.SetState<GymnasticsPrepare>(forced: true));
        else
            Hud?.ShowFigureName(() => StateMachine.SetState<GymnasticsPerformance>(forced: true));
    }

    /// <summary>
    /// The figure's playing is built once its name has faded in, a quiet frame well before the figure starts, rather
    /// than in the frame that starts the figure and its music.
    /// </summary>
    private IEnumerator PrepareAhead()
    {
        yield return Wait.Seconds(MinigameData.FigureNameFadeTime);
        playerGymnast?.PreparePerformance();
        preparing = null;
    }

    /// <summary>The next figure starts from another corner, with the camera travelling there along its rail.</summary>
    private IEnumerator MoveToCorner()
    {
        if (matCorners.Count < 2 || cornerCameras.Count < matCorners.Count)
            yield break;
        var next = Rng.Range(0, matCorners.Count - 1);
        currentCorner = next >= currentCorner ? next + 1 : next;
        var camera = cornerCameras[currentCorner];
        camera.PathPosition = 0;
        ActivateCamera(camera);
        if (playerGymnast is not null)
        {
            playerGymnast.ResetAnimation();
            var corner = matCorners[currentCorner];
            playerGymnast.Transform.SetPositionAndRotation(corner.Position, corner.Rotation);
        }

        var duration = Data.CornerDollyDuration;
        for (var elapsed = 0f; elapsed < duration; elapsed += Frame.DeltaTime)
        {
            camera.PathPosition = (float)(CornerMoveProgress = elapsed / duration);
            yield return null;
        }
        camera.PathPosition = 1;
        CornerMoveProgress = null;
        ActivateCamera(minigameCam.VirtualCamera);
    }

    /// <summary>
    /// The rows of the round's table that the rivals take, in the list's order: dealt afresh each round, so that the
    /// field's order changes from round to round rather than following the last round's ranking.
    /// </summary>
    internal static int[] DealRivalRows(int rivals, RivalForm form) => form.Order(rivals);

    /// <summary>
    /// One score for each rival for a figure, within the range of its row of the round's table (round the table again
    /// when there are more rivals than rows), most often near the range's middle; none with an empty table.
    /// </summary>
    internal static float[] RivalFigureScores(IReadOnlyList<GymnasticsAiData> table, int[] rows, RivalForm form)
    {
        var scores = new float[rows.Length];
        if (table.Count == 0)
            return scores;
        // Plain loops: the end of the first figure is in the middle of play, where the library's code for a query
        // over numbers would first be compiled.
        for (var index = 0; index < rows.Length; index++)
        {
            var range = table[rows[index] % table.Count];
            scores[index] = form.Near([range.minScore, range.maxScore], (range.minScore + range.maxScore) / 2);
        }
        return scores;
    }

    /// <summary>The rivals score the figure, each within its row of the round's table.</summary>
    private void GenerateAiScores()
    {
        var scores = RivalFigureScores(CurrentRoundData.aiData, rivalRows, Rivals);
        var next = 0;
        foreach (var athlete in Characters.AthletesData)
        {
            if (next == scores.Length)
                break;
            if (!athlete.IsPlayer)
                athlete.ScoreAs<QualificationScore>()!.AddScore(scores[next++]);
        }
    }
}
