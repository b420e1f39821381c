using System.Globalization;

namespace Korvane.Game.Minigames.Skateboard;

/// <summary>
/// Skateboarding's in-play HUD: the player's plate, the round's name and score, the run's figure name, and the curves
/// to trace, shown along the run's gameplay time. Each finished curve adds its score and shows Perfect, Good or Fail
/// beside its end; after the last curve of the last run the round's score goes to the handler. A finger or the mouse
/// traces a curve; Space or a controller's South held puts a pen on it, which the arrows or a stick move, and the curve
/// judges the pen as it judges a finger.
/// </summary>
public sealed class SkateboardingHud : BaseMinigameHud
{
    public required LocalizedText resultTextTop;
    public required LocalizedText resultTextBottom;
    public required Transform resultTextHolder;
    public required CanvasGroup resultTextCanvasGroup;
    public Dictionary<GenericResults, Color> resultColors = [];
    public required Transform patternsParent;
    public required Template<SkateboardPatternController> patternControllerTemplate;
    public required CanvasGroup figureNameGroup;
    public required LocalizedText figureName;
    public required LocalizedText roundName;
    public required Label athleteName;
    public required Label country;
    public required Label currentRunScoreText;
    public required Image countrySprite;

    /// <summary>Shown with the first curves of a competition, and gone once a curve is traced.</summary>
    public TapPrompt? tracePrompt;

    /// <summary>Where the keys' or the stick's pen is, shown while they trace.</summary>
    public SceneObject? pen;

    /// <summary>Fades the pen with the curve that it traces.</summary>
    public CanvasGroup? penGroup;

    /// <summary>
    /// Screen heights a second at which the keys and a stick leant all the way move the pen on the curve: a quick hand's
    /// pace on a mouse. Off the line it drags, so that a curve is traced in time only by keeping the pen on it.
    /// </summary>
    private const float KeySteerSpeed = 1.4f;

    /// <summary>
    /// How far the keys' pen strays, in screen heights, before it drags all the way: as far as a curve lets a finger
    /// stray, since the arrows point only in eighths and leave the line on every curve that lies between them.
    /// </summary>
    private const float KeysDragTolerance = 0.093f;

    /// <summary>
    /// A stick leant all the way goes slower than the keys: it points any way at once, where the keys turn in eighths
    /// and stop and start, so that at the keys' pace it would hold a curve with less skill than they ask.
    /// </summary>
    private const float StickSteerSpeed = 1.35f;

    private readonly List<SkateboardPatternController> patternControllers = [];
    private SkateboardMinigameHandler handler = null!;
    private SkateboardPatternController? lastPattern;
    private SkateboardPatternController? traced;
    private TraceGesture trace = null!;
    private Timer? figureNameTimer;
    private float roundScore;
    private int patternsCompleted;
    private bool isPlayingPatterns;
    private bool resultFading;
    private Vector2 lastPointer;

    public float RoundMaxScore => handler.CurrentRoundData.RoundMaxScore;
    public float LifetimeModifier => handler.LifetimeModifier;
    public float PatternScoreModifier => handler.PatternScoreModifier;
    public SkateboardMinigameData MinigameData => handler.MinigameData;
    public bool IsPaused => handler.IsPaused;
    public float CumulativeLifetimes { get; private set; }
    public float Score => roundScore;
    public IReadOnlyList<SkateboardPatternController> Patterns => patternControllers;

    /// <summary>The curve that the player is on: the first of the run's that is up and not yet traced.</summary>
    public SkateboardPatternController? CurrentPattern => patternControllers.Find(pattern => pattern.IsPatternActive);

    public bool ArePatternsActive() => patternControllers.Exists(pattern => pattern.IsPatternActive);

    public void SetAthleteData(AthleteControllerData player)
    {
        athleteName.Text = player.AthleteName;
        country.Text = player.Country.ToString();
        countrySprite.ShowFlag(player.Country);
    }

    public void SetupRound()
    {
        roundScore = 0;
        ShowScore();
        CumulativeLifetimes = handler.CurrentRoundData.Runs.Sum(run =>
            run.SequenceData.GetTotalLifetime(handler.LifetimeModifier)
        );
        roundName.SetID(Services.MinigameService.GetRoundNameID(handler.RoundCount - handler.CurrentRoundId - 1));
        tracePrompt?.DisableTapPrompt();
    }

    public void SetupRun()
    {
        foreach (var pattern in patternControllers)
            pattern.Object.Destroy();
        patternControllers.Clear();
        (lastPattern, traced, patternsCompleted) = (null, null, 0);
        trace.Restart();

        var round = handler.CurrentRoundData;
        var start = round.FirstPatternStartTime;
        foreach (var data in handler.CurrentRunData.SequenceData.PatternsData)
        {
            var pattern = patternControllerTemplate.Instantiate(patternsParent);
            pattern.Setup(this, data, start);
            patternControllers.Add(pattern);
            start += data.GetFinalLifetime(handler.LifetimeModifier) + round.TimeBetweenPatterns;
        }
        ShowScore();
    }

    public void SetFigureName(string id) => figureName.SetID(id);

    public void ShowFigureName(float timeForHide)
    {
        figureNameTimer?.Clear();
        figureNameGroup.Alpha = 1;
        if (timeForHide > 0)
            figureNameTimer = Timer.Start(timeForHide, _ => figureNameGroup.Alpha = 0);
    }

    public void StartPatterns()
    {
        isPlayingPatterns = InputsAllowed = true;
        if (handler.IsFirstRun && handler.IsFirstRound)
            tracePrompt?.EnableTapPrompt();
    }

    public void StopPatterns() => isPlayingPatterns = InputsAllowed = false;

    public void OnPatternCompleted(SkateboardPatternController pattern)
    {
        patternsCompleted++;
        var score = pattern.ScoreData.GetPatternScore();
        roundScore = Math.Clamp(roundScore + score, MinigameData.MinScore, MinigameData.MaxScore);
        ShowScore();
        if (score > 0)
            tracePrompt?.DisableTapPrompt();

        resultTextTop.Object.SetActive(false);
        resultTextBottom.Object.SetActive(false);
        resultFading = false;
        resultTextCanvasGroup.Alpha = 1;
        resultTextHolder.Position = ResultPlace(
            pattern.EndNodePosition,
            ((RectTransform)resultTextTop.Transform).Size.X / 2,
            UISpace.Size.X / 2
        );
        ShowResultText(pattern);
        if (patternsCompleted == patternControllers.Count)
            lastPattern = pattern;
    }

    public void OnPatternFadedOut(SkateboardPatternController pattern)
    {
        resultFading = true;
        if (pattern != lastPattern)
            return;
        StopPatterns();
        if (handler.IsLastRun)
        {
            handler.CurrentRoundScore = roundScore;
            handler.RoundScoreReady = true;
        }
    }

    /// <summary>
    /// Where a curve's result is written, in the interface's space about the middle of the view: beyond the curve's end
    /// and away from the skater, whom the run's camera keeps in the middle, yet whole within the screen.
    /// </summary>
    /// <param name="halfWord">Half the width of the result's text.</param>
    /// <param name="halfScreen">Half the width of the screen.</param>
    public static Vector3 ResultPlace(Vector3 end, float halfWord, float halfScreen)
    {
        var room = MathF.Max(0, halfScreen - halfWord);
        return end with { X = Math.Clamp(end.X + MathF.CopySign(RESULT_PUSH, end.X), -room, room) };
    }

    /// <summary>How far beyond a curve's end, away from the skater, its result is written, in design units.</summary>
    private const float RESULT_PUSH = 170;

    /// <summary>Which of the two result texts shows: the top one for a curve that ends upwards.</summary>
    public static bool ShowsOnTop(float angle) => angle is >= 0 and <= 180 or >= -360 and <= -180;

    protected override void OnCreate()
    {
        base.OnCreate();
        handler =
            view?.GetMinigameHandler<SkateboardMinigameHandler>()
            ?? throw new InvalidOperationException("The skateboarding HUD is hosted by another sport.");
        figureNameGroup.Alpha = 0;
        resultTextTop.Object.SetActive(false);
        resultTextBottom.Object.SetActive(false);

        var gestures = SportGestures.On(this);
        trace = gestures.Trace();

        // The curves judge a pointer by their own distances; the keys and the sticks steer along the one in play.
        trace.PointerAnywhere = true;
        trace.SteerSpeed = KeySteerSpeed;
        trace.StickSpeed = StickSteerSpeed;
        trace.KeysDragTolerance = KeysDragTolerance;
        trace.Curve = share => CurrentPattern?.ScreenPointAt(share) ?? Vector2.Zero;
        trace.Broken += _ => traced?.OnPointerEnd(FingerOf(trace.HeldBy));
        trace.Completed += () => traced?.OnPointerEnd(FingerOf(trace.HeldBy));
    }

    protected override void OnUpdate()
    {
        if (resultFading && !IsPaused)
        {
            resultTextCanvasGroup.Alpha -= Frame.UnscaledDeltaTime / MathF.Max(MinigameData.ResultTextLifetime, 1e-3f);
            resultFading = resultTextCanvasGroup.Alpha > 0;
        }
        if (!isPlayingPatterns)
        {
            pen?.SetActive(false);
            return;
        }

        var time = handler.GameplayTime;
        foreach (var pattern in patternControllers)
        {
            if (!pattern.WasActivated && pattern.StartTime <= time)
                pattern.ActivatePattern();
        }
        FollowTrace();
    }

    protected override void OnDestroy()
    {
        figureNameTimer?.Clear();
        base.OnDestroy();
    }

    /// <summary>Hands the trace's press to the curve that the player is on: a pointer's places, or the keys' steering.</summary>
    private void FollowTrace()
    {
        var current = CurrentPattern;
        if (current != traced)
        {
            // A new curve is traced from its own start.
            if (traced is not null)
                trace.Restart();
            traced = current;
            // A press held from before the curve came up picks it up at its start.
            trace.Follow(0);
            trace.Anchor();
        }
        ShowPen(current);
        if (current is null || trace.HeldBy is not { } press)
            return;

        var finger = FingerOf(press);
        var at = press.Device == GestureDevice.Pointer ? trace.Pointer : trace.Pen;
        if (!current.IsTracing)
            current.OnPointerBegin(finger, at);
        else if (at != lastPointer)
            current.OnPointerMoved(finger, at);
        lastPointer = at;
        trace.Follow(current.TracedShare);
    }

    /// <summary>The pen over the curve while the keys or a stick trace it, where they have moved it.</summary>
    private void ShowPen(SkateboardPatternController? current)
    {
        if (pen is null)
            return;
        var shown = current is not null && trace.Steered;
        pen.SetActive(shown);
        if (!shown)
            return;
        pen.Transform.Position = UISpace.ScreenToWorld(trace.Pen);
        if (penGroup is not null)
            penGroup.Alpha = current!.canvasGroup.Alpha;
    }

    /// <summary>Where the keys' or the stick's pen is on the screen, in pixels, while it is shown.</summary>
    public Vector2? PenOnScreen => pen is { ActiveSelf: true } ? trace.Pen : null;

    private static int FingerOf(GesturePress? press) =>
        press is { Device: GestureDevice.Pointer } pointer ? pointer.PointerId : -2;

    private void ShowScore() =>
        currentRunScoreText.Text = roundScore.ToString(MinigameData.ScoreFormatting, CultureInfo.InvariantCulture);

    private void ShowResultText(SkateboardPatternController pattern)
    {
        var result = pattern.ScoreData.Result;
        var (id, sound) = result switch
        {
            GenericResults.Perfect => (LocID.Minigames__All_Perfect_Input_Title, AudioID.SFX_Skateboard_InputPerfect),
            GenericResults.Good => (LocID.Minigames__All_Good_Input_Title, AudioID.SFX_Skateboard_InputGood),
            _ => (LocID.Minigames__All_Fail_Input_Title, AudioID.SFX_Skateboard_InputMissed),
        };
        AudioManager.Instance.Play(sound);
        var text = ShowsOnTop(pattern.GetEndingAngle() + pattern.RotationOffset) ? resultTextTop : resultTextBottom;
        text.SetID(id);
        if (resultColors.TryGetValue(result, out var color))
            text.DisplayText.Color = color;
        text.Object.SetActive(true);
        AudioManager.Instance.Play(AudioID.SFX_Skateboard_PointsUp);
    }
}
