namespace Korvane.Game.Minigames.Breaking;

/// <summary>
/// The battle's interface: one lane of direction notes, four direction buttons that the arrows, W A S D, the d-pad or a
/// click press, the judges' gauge, the banner of judges to win, and the panel of each battle's result. While it plays,
/// it moves the song's clock.
/// </summary>
public sealed class BreakingHud : HighwayHud
{
    public required CanvasGroup infoUICanvasGroup;
    public required CanvasGroup controlsCanvasGroup;
    public required CanvasGroup highwayBackgroundCanvasGroup;
    public float highwayFadeTime = 0.5f;
    public required BreakingJudgeBar judgeBar;
    public required BreakingJudgeBar playerJudgeBar;
    public required BreakingJudgeBar AiJudgeBar;
    public required RhythmHighway highway;
    public Dictionary<BreakingHitType, ButtonList> buttons = [];
    public Dictionary<Vector2, ButtonDirection> buttonDirection = [];
    public float buttonTapScaleMultiplier = 1;
    public float buttonTapScaleSpeed = 0.2f;
    public required HudScoreBase playerScore;
    public required HudScoreBase opponentScore;
    public required Label playerScoreText;
    public required Label aiScoreText;
    public required Image playerFlag;
    public required Image aiFlag;
    public required CanvasGroup playerFlagCanvasGroup;
    public required CanvasGroup aiFlagCanvasGroup;
    public required TransformToTargetAnimator playerScoreAnimator;
    public required TransformToTargetAnimator aiScoreAnimator;
    public required LocalizedText judgeScoreText;
    public required Animator scoreAnimator;
    public AnimatorId winConditionTrigger = "WinCondition";

    private BreakingMinigameHandler handler = null!;
    private LaneGesture directions = null!;
    private Vector3 originalButtonScale = Vector3.One;
    private bool bannerPending;

    /// <summary>What the end of the win-condition banner calls.</summary>
    public Action? ScoreAnimCallback { get; private set; }

    public BreakingAthleteController? PlayerAthlete =>
        Services.CharacterService.PlayerAthleteController as BreakingAthleteController;

    public bool IsPlaying => isPlaying;

    /// <summary>The song's speed factor at its position: the pattern's ramp-up while it has keys, else 1.</summary>
    public float RampUpCurve
    {
        get
        {
            var curve = handler.CurrentPattern.InitialRampUp;
            // A ramp that reaches 0 would stop the song for good: it never drops below a crawl.
            return curve.keys.Length > 0 ? MathF.Max(MinimumRamp, curve.Evaluate(handler.HighwayPosition)) : 1;
        }
    }

    private const float MinimumRamp = 0.05f;

    public void Play() => isPlaying = true;

    public void Stop() => isPlaying = false;

    public override void SetupHighways()
    {
        highway.Setup(handler.CurrentPattern.HighwayScrollSpeed, handler.TimeMultiplier, [.. handler.Nodes], default);
        highway.UpdatePosition(0);
    }

    public override void SetupUI()
    {
        infoUICanvasGroup.KillTweens();
        infoUICanvasGroup.Alpha = 0;
        infoUICanvasGroup.Object.SetActive(false);
        controlsCanvasGroup.KillTweens();
        controlsCanvasGroup.Alpha = 0;
        highwayBackgroundCanvasGroup.KillTweens();
        highwayBackgroundCanvasGroup.Alpha = 1;
        HideResultText(highway.ResultText);
        playerScoreText.Text = $"{handler.PlayerWins}";
        aiScoreText.Text = $"{handler.AiWins}";
        var thresholds = handler.CurrentJudgeScores;
        foreach (var bar in (ReadOnlySpan<BreakingJudgeBar>)[judgeBar, playerJudgeBar, AiJudgeBar])
            bar.Setup(thresholds);
        controlsCanvasGroup.FadeTo(1, handler.MinigameData.UiAppearTime);
        var player = PlayerAthlete?.Data ?? handler.Bracket.PlayerAthlete.Data;
        playerFlag.ShowFlag(player.Country);
        aiFlag.ShowFlag(handler.AiData.Country);
        playerScore.Setup(player, handler.PlayerWins);
        opponentScore.Setup(handler.AiData, handler.AiWins);
        playerScoreAnimator.ShowTarget();
        aiScoreAnimator.ShowTarget();
    }

    /// <summary>Breaking's inputs come through its own buttons and directions.</summary>
    public override void SendTapResult(RhythmHighway lane, RhythmHitType type) { }

    /// <summary>Says how many judges the battle needs, then starts it; the banner's clip ends by calling back.</summary>
    public void PlayWinCondition(Action callback)
    {
        judgeScoreText.SetID(LocID.Minigames__Breaking_Win_Condition, display: false);
        judgeScoreText.SetParameter("0", $"{handler.JudgesToWin}");
        ScoreAnimCallback = callback;
        // The banner waits for the HUD to be up: a clip played behind the last screen's fade would not be seen.
        if (IsActive)
            scoreAnimator.SetTrigger(winConditionTrigger);
        else
            bannerPending = true;
    }

    /// <summary>Called at the end of the banner's clip. Calls back once.</summary>
    public void WinConditionFinished()
    {
        var callback = ScoreAnimCallback;
        ScoreAnimCallback = null;
        callback.SafeInvoke();
    }

    public void UpdateScoreGauge(float score) => judgeBar.UpdateState(score);

    /// <summary>The gauge at 0 for the next battle: the judges of the last one empty without a judge-lost sound.</summary>
    public void ResetScoreGauge() => judgeBar.Empty();

    public void HideControls()
    {
        highwayBackgroundCanvasGroup.FadeTo(
            0,
            highwayFadeTime,
            () => controlsCanvasGroup.FadeTo(0, handler.MinigameData.UiDisappearTime)
        );
        ReleaseAll();
    }

    /// <summary>Each side's bar shows exactly the judges it won in the battle just danced.</summary>
    public void ShowScore()
    {
        // Emptied, not given a literal text, which would keep the next battle's banner from saying its judges.
        judgeScoreText.SetEmpty(true);
        var (won, panel) = handler.LastBattleJudges;
        playerJudgeBar.ShowJudgesWon(won);
        AiJudgeBar.ShowJudgesWon(panel - won);
        AnimateScoreChange();
    }

    public void AnimateScoreChange() => StartRoutine(ScoreChange());

    public void OnDoHighlight(RhythmHitType hitType, RhythmTapResults result) =>
        highway.HandleShineAnims(hitType, result, false);

    public void OnDoResultTextAndEffect(RhythmTapResults result, bool persistent)
    {
        DisplayResultText(highway.ResultText, result, persistent);
        if (result is RhythmTapResults.Fail or RhythmTapResults.OutOfRange)
            highway.PlayHighwayFailAnim();
        else if (result is RhythmTapResults.Good or RhythmTapResults.Perfect)
            highway.PlayHighwaySuccessAnim();
    }

    /// <summary>On-screen buttons are forwarded at any time: a tap that reaches no note is ignored by the lane.</summary>
    public void OnButtonTap(Button button, BreakingHitType hitType)
    {
        handler.HitTrack(hitType);
        button.Transform.KillTweens();
        button.Transform.TweenScale(buttonTapScaleMultiplier, buttonTapScaleSpeed);
    }

    public void OnButtonRelease(Button button)
    {
        button.Transform.KillTweens();
        button.Transform.TweenScale(originalButtonScale, buttonTapScaleSpeed);
    }

    /// <summary>The directions' keys and controller buttons, one lane of the gesture layer each, in hit-type order.</summary>
    public LaneGesture Directions => directions;

    /// <summary>A direction's key or button went down: the direction that <see cref="buttonDirection"/> gives it.</summary>
    public void OnDirectionPressed(int lane)
    {
        if (DirectionOf(lane) is { } pressed)
            OnButtonTap(pressed.button, pressed.hitType);
    }

    public void OnDirectionReleased(int lane)
    {
        if (DirectionOf(lane) is { } released)
            OnButtonRelease(released.button);
    }

    /// <summary>Up, down, left and right, as the hit types count them.</summary>
    public static Vector2 VectorOf(BreakingHitType hitType) =>
        hitType switch
        {
            BreakingHitType.Up => Vector2.UnitY,
            BreakingHitType.Down => -Vector2.UnitY,
            BreakingHitType.Left => -Vector2.UnitX,
            BreakingHitType.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    private ButtonDirection? DirectionOf(int lane) =>
        buttonDirection.GetValueOrDefault(VectorOf((BreakingHitType)lane));

    protected override void OnShowHud()
    {
        base.OnShowHud();
        if (bannerPending)
        {
            bannerPending = false;
            scoreAnimator.SetTrigger(winConditionTrigger);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handler =
            (isPrototype ? Services.MinigameService.CurrentHandler : view?.ViewData.handler) as BreakingMinigameHandler
            ?? throw new InvalidOperationException("The breaking HUD needs the breaking handler");
        handler.DoHighlight += OnDoHighlight;
        handler.DoResultTextAndEffect += OnDoResultTextAndEffect;
        if (buttons.TryGetValue(BreakingHitType.Up, out var up) && up.buttons.Count > 0)
            originalButtonScale = up.buttons[0].Transform.LocalScale;
        directions = SportGestures.On(this).Lanes(4);
        directions.StickWays = [.. Enum.GetValues<BreakingHitType>().Where(type => type >= 0).Select(VectorOf)];
        foreach (var (lane, keys, pad) in DirectionBindings)
            directions.Bind(lane, keys, pad);
        directions.Pressed += (lane, _) => OnDirectionPressed(lane);
        directions.Released += (lane, _, _) => OnDirectionReleased(lane);
        foreach (var (hitType, list) in buttons)
        {
            foreach (var button in list.buttons)
            {
                var trigger = button.Object.Get<PointerEventHandler>() ?? button.Object.Add(new PointerEventHandler());
                trigger.ClearCallbacks();
                trigger.OnPointerDownCallback += _ => OnButtonTap(button, hitType);
                trigger.OnPointerUpCallback += _ => OnButtonRelease(button);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (
            var group in (ReadOnlySpan<CanvasGroup>)
                [
                    canvasGroup,
                    infoUICanvasGroup,
                    controlsCanvasGroup,
                    highwayBackgroundCanvasGroup,
                    playerFlagCanvasGroup,
                    aiFlagCanvasGroup,
                ]
        )
            group.KillTweens();
        playerScoreAnimator.Dispose();
        aiScoreAnimator.Dispose();
        handler.DoHighlight -= OnDoHighlight;
        handler.DoResultTextAndEffect -= OnDoResultTextAndEffect;
        foreach (var button in buttons.Values.SelectMany(list => list.buttons))
            button.Transform.KillTweens();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || handler.RhythmController is not { } clock)
            return;

        // The cheat menu may switch it at any moment of the battle.
        clock.Song.AllPerfect = Services.MinigameService.RhythmAllPerfect;
        // The clock follows the music once the battle's track plays, and sets the music's pitch to this speed.
        clock.Update(Frame.DeltaTime * handler.TimeMultiplier * RampUpCurve);
        highway.UpdatePosition(handler.HighwayPosition);
        highway.SetHighwayHighlight(handler.RhythmHandler.GetNextNodeResult());
    }

    /// <summary>The arrows and W A S D, and the d-pad, for up, down, left and right.</summary>
    private static (int Lane, Key[] Keys, PadButton[] Pad)[] DirectionBindings =>
        [
            ((int)BreakingHitType.Up, [Key.Up, Key.W], [PadButton.Up]),
            ((int)BreakingHitType.Down, [Key.Down, Key.S], [PadButton.Down]),
            ((int)BreakingHitType.Left, [Key.Left, Key.A], [PadButton.Left]),
            ((int)BreakingHitType.Right, [Key.Right, Key.D], [PadButton.Right]),
        ];

    private void ReleaseAll()
    {
        foreach (var button in buttons.Values.SelectMany(list => list.buttons))
            OnButtonRelease(button);
    }

    private MatchScoreSwap ScoreSwap => field ??= new(this, playerScoreAnimator, aiScoreAnimator, playerFlag, aiFlag);

    private IEnumerator ScoreChange()
    {
        var data = handler.MinigameData;
        infoUICanvasGroup.Object.SetActive(true);
        ScoreSwap.ShowLarge();
        playerScore.Setup(PlayerAthlete?.Data ?? handler.Bracket.PlayerAthlete.Data, handler.PlayerWins);
        opponentScore.Setup(handler.AiData, handler.AiWins);
        controlsCanvasGroup.Alpha = 0;
        playerFlagCanvasGroup.Alpha = aiFlagCanvasGroup.Alpha = 1;
        infoUICanvasGroup.Alpha = 0;
        infoUICanvasGroup.FadeTo(1, data.ScoreChangeFade);
        for (var waited = 0f; waited < data.ScoreChangeFade; waited += Frame.DeltaTime)
            yield return null;

        yield return ScoreSwap.Play(
            data.ScoreSwap,
            () =>
            {
                playerScoreText.Text = $"{handler.PlayerWins}";
                aiScoreText.Text = $"{handler.AiWins}";
                AudioManager.Instance.Play(AudioID.SFX_Breaking_PointGiven);
            }
        );

        for (var waited = 0f; waited < data.ScoreChangePostDelay; waited += Frame.DeltaTime)
            yield return null;
        handler.ScoreAnimDone();
    }
}
