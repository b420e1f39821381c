using System.Globalization;

namespace Korvane.Game.Minigames.Basketball;

/// <summary>
/// Basketball's shooting HUD. It starts each throw's aiming, owns the pull-back, shows the zone round the ball and the
/// gauge at the ball, runs the shot clock while the player pulls and throws when it runs out, covers the switch
/// between throws with a blur, and shows the points of each throw, both teams' scores and the round's name.
/// </summary>
public sealed class BasketballHud : BaseMinigameHud
{
    public required SlingshotInputController slingShotController;

    /// <summary>Where the ball waits on the screen while the player aims.</summary>
    public required RectTransform ballPositionOnScreen;
    public required SceneObject timer;
    public required Label timerText;
    public float lowTimerLeftTrigger = 5;
    public required Animator timerAnim;
    public int timerFlash = Animator.Hash("Flash");
    public required BasketballHudScore playerScoreHud;
    public required BasketballHudScore aiScoreHud;
    public required ScorePopup scorePopup;

    /// <summary>Where a throw's points fly to.</summary>
    public required Label scoreText;
    public required CanvasGroup shotTransitionGroup;
    public float blurDuration = 2;
    public float blurMaximumOpacity = 0.6f;
    public required TransformToTargetAnimator animator;
    public required LocalizedText roundName;
    public required LocalizedText largeRoundName;

    /// <summary>Where a press must begin: the same rectangle as the pull's.</summary>
    public required RectTransform tapZone;
    public required RectTransform tapZoneSprite;
    public float tapZoneScaleSpeed = 0.2f;

    /// <summary>What to do next, as the device in use says it.</summary>
    public LocalizedText? tip;

    private BasketballMinigameHandler handler = null!;
    private Routine? clock;
    private float timeLeft;
    private Action? onLowTimeLeft;
    private Vector3 tapZoneDefaultScale = Vector3.One;
    private bool aimAfterPause;

    /// <summary>What the shot clock shows, written afresh in each frame of a pull without making a string.</summary>
    private readonly char[] clockShown = new char[64];

    public bool IsInputStarted { get; private set; }

    /// <summary>Set once the next throw's camera has settled, which ends the blur.</summary>
    public bool FinishLoadingScenario { get; set; }

    public bool IsTapZoneShown => tapZoneSprite.Object.ActiveSelf;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (BasketballMessages.ShotFinished.Is(message, data, out var made))
            ShowShotScore(made);
        else if (MinigameMessages.AnimateRoundText.Is(message, data, out var round))
        {
            AudioManager.Instance.Play(AudioID.SFX_Basket_QualificationUI);
            StartRoutine(animator.Animate(round.callback));
        }
    }

    /// <summary>
    /// How fast the arrows or a stick leaned all the way move a held pull's end, in screen heights a second: slow enough
    /// to bring a swaying pull back on line, which the default pace of an aim would swing past.
    /// </summary>
    public const float HeldSteerSpeed = 0.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        handler = view!.GetMinigameHandler<BasketballMinigameHandler>()!;
        handler.OnShotInitialized += StartAiming;
        handler.OnScoreUpdated += UpdateScoreVisual;
        slingShotController.tapZone = tapZone;
        var pull = SportGestures.On(this).PullBack();
        pull.SteerSpeed = HeldSteerSpeed;
        slingShotController.Attach(pull);
        slingShotController.OnInputReleased += OnInputReleased;
        scorePopup.PopupFinished += OnPopupFinished;
        tapZoneDefaultScale = tapZoneSprite.LocalScale;
        MessageRelay.Register(this, typeof(BasketballEvents), typeof(MinigameUIEvents));
        ShowTapZone(false);
        timer.SetActive(false);
        shotTransitionGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        tapZoneSprite.KillTweens();
        animator.Dispose();
        handler.OnShotInitialized -= StartAiming;
        handler.OnScoreUpdated -= UpdateScoreVisual;
        slingShotController.OnInputReleased -= OnInputReleased;
        slingShotController.OnInputStarted -= OnInputStarted;
        scorePopup.PopupFinished -= OnPopupFinished;
        MessageRelay.UnregisterFromAll(this);
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        onLowTimeLeft = () => timerAnim.SetBool(timerFlash, true);
        SetRoundName();
        if (handler.CurrentShotId > 0)
            StartBlur();
    }

    protected override void OnMinigamePaused()
    {
        base.OnMinigamePaused();
        if (!IsInputStarted)
            return;
        // The pull let go for the player returns to the zone; aiming starts again only once the pause ends.
        aimAfterPause = true;
        slingShotController.CancelShot();
    }

    protected override void OnMinigameResumed()
    {
        base.OnMinigameResumed();
        if (!aimAfterPause || IsPauseViewOpen)
            return;
        aimAfterPause = false;
        StartAiming();
    }

    public void SetRoundName()
    {
        var name = handler.IsFinalRound
            ? Services.MinigameService.GetFinalBracketNameID(handler.IsPlayingForGold)
            : Services.MinigameService.GetRoundNameID(handler.RoundCount - 1 - handler.CurrentRoundId);
        roundName.SetID(name);
        largeRoundName.SetID(name);
    }

    /// <summary>A throw is ready, or a pull was let go inside the zone: the player may pull again.</summary>
    public void StartAiming()
    {
        MinigameMessages.AllowInputs.Send(true);
        slingShotController.ClearPreviousShotData();
        timer.SetActive(true);
        if (clock is null)
            timerText.Text = MathF.Ceiling(handler.ShotTimer).ToString(CultureInfo.InvariantCulture);
        slingShotController.OnInputStarted -= OnInputStarted;
        slingShotController.OnInputStarted += OnInputStarted;
        slingShotController.MaxSlingshotAngle = handler.MaxSlingshotAngle;
        slingShotController.heldPullSpeed = handler.HeldPullSpeed(slingShotController.maximumPullDistance);
        slingShotController.heldSwayDegrees = handler.HeldSwayDegrees;
        slingShotController.CurrentScenarioSlingshotAngle = handler.Scenario?.slingshotAimingAngle ?? 0;
        slingShotController.InitialPoint = BallOnScreen;
        handler.StartAiming();
        ShowTapZone(true);
        tip?.SetID(LocID.Minigames__BasketBall_Instruction_1);
    }

    private void OnInputStarted(Vector2 start, float maximum)
    {
        handler.ShowSwingGauge();
        // A held key or button fills the pull at its own pace: the player must see the window coming to let go in it.
        if (slingShotController.IsHeldPull)
            handler.swingGaugeController.ShowWindow(
                handler.GetMinimumPullPercentagePerfectShot() / 100,
                handler.GetMaximumPullPercentagePerfectShot() / 100,
                maximum
            );
        else
            handler.swingGaugeController.HideWindow();
        handler.swingGaugeController.UpdateGaugeFill(0, 0, start, handler.basketBallController.Transform.Position);
        clock ??= StartRoutine(RunClock());
        IsInputStarted = true;
        slingShotController.OnInputStarted -= OnInputStarted;
    }

    /// <summary>The ball on the screen, in interface units.</summary>
    private Vector2 BallOnScreen =>
        UICamera.WorldToScreenPoint(handler.mainCamera, handler.basketBallController.Transform.Position).XY;

    protected override void OnUpdate()
    {
        // The pull is measured from the ball as the screen shows it now: a window resized in mid-pull moves the ball
        // in interface units, and a start kept from before bent the pull and its preview out of shape.
        if (IsTapZoneShown)
            slingShotController.InitialPoint = BallOnScreen;
        if (!IsInputStarted || slingShotController.Result is not { } pull)
            return;
        var zone = tapZone.WorldRect;
        var centre = new Vector2(zone.X + zone.Width / 2, zone.Y + zone.Height / 2);
        var s = zone.Width > 0 ? Maths.Clamp01(1 - Vector2.Distance(centre, pull.EndPoint) / zone.Width) : 0;
        tapZoneSprite.LocalScale = new(s, s, 0);
        handler.swingGaugeController.UpdateGaugeFill(
            pull.PullPercentage / 100,
            pull.Distance,
            pull.EndPoint,
            handler.basketBallController.Transform.Position
        );
    }

    private void OnInputReleased(SlingshotInputResult result)
    {
        if (!IsInputStarted)
            return;
        IsInputStarted = false;
        ReturnTapZone();
        handler.StopAiming();
        var inZone =
            SlingshotInputController.Contains(tapZone, result.EndPoint)
            || SlingshotInputController.Contains(tapZone, slingShotController.ReleasePoint);
        if (inZone)
        {
            if (!aimAfterPause)
                StartAiming();
            return;
        }
        Throw(result);
    }

    /// <summary>The clock has run out: the throw goes as the pull stands.</summary>
    public void ForceShot()
    {
        IsInputStarted = false;
        ReturnTapZone();
        handler.StopAiming();
        Throw(slingShotController.Result);
        slingShotController.CancelShot();
    }

    /// <summary>Forgets the shot clock: the next throw's first touch starts it afresh.</summary>
    public void ResetTimer()
    {
        clock?.Stop();
        clock = null;
    }

    private void Throw(SlingshotInputResult? result)
    {
        ResetTimer();
        handler.ResetBasketBallControllerScale();
        AudioManager.Instance.Play(AudioID.SFX_Basket_Shoots);
        BasketballMessages.Shoot.Send(result!);
        StartRoutine(PreparePopup());
    }

    /// <summary>
    /// Builds the points' popup's playback while the ball flies, so that the frame of the throw's result, which also
    /// hears the ball's contact, only starts it. Not in the throw's first frames, whose fixed steps launch the ball;
    /// a result that comes first plays it as it is.
    /// </summary>
    private IEnumerator PreparePopup()
    {
        yield return Wait.Seconds(PopupPreparedAfter);
        scorePopup.director.Prepare();
    }

    /// <summary>How long after the throw its popup is built, in seconds: well before any ball lands.</summary>
    private const float PopupPreparedAfter = 0.25f;

    private void ReturnTapZone()
    {
        ShowTapZone(false);
        tapZoneSprite.KillTweens();
        tapZoneSprite.TweenScale(tapZoneDefaultScale, tapZoneScaleSpeed);
    }

    private void ShowTapZone(bool shown)
    {
        tapZoneSprite.Object.SetActive(shown);
        if (shown)
            tapZoneSprite.LocalScale = tapZoneDefaultScale;
    }

    /// <summary>Counts down only while the player pulls, ticking each second, in tenths at the end; at zero it throws.</summary>
    private IEnumerator RunClock()
    {
        timeLeft = handler.ShotTimer;
        var tick = (int)timeLeft - 1;
        var first = true;
        while (true)
        {
            if (!first && IsInputStarted && !handler.IsPaused)
            {
                timeLeft -= Frame.DeltaTime;
                if ((int)timeLeft != tick)
                {
                    AudioManager.Instance.Play(AudioID.SFX_Basket_ClockTicks);
                    tick = (int)timeLeft;
                }
            }
            first = false;
            if (timeLeft < 0)
            {
                timerText.Text = "0";
                AudioManager.Instance.Play(AudioID.SFX_Basket_ClockTicks);
                clock = null;
                ForceShot();
                yield break;
            }
            var length = ClockText(timeLeft, lowTimerLeftTrigger, clockShown, out var low);
            timerText.SetText(clockShown.AsSpan(0, length));
            if (low && onLowTimeLeft is { } flash)
            {
                onLowTimeLeft = null;
                flash();
            }
            yield return null;
        }
    }

    /// <summary>
    /// Writes whole seconds rounded up, then tenths below <paramref name="low"/> seconds, into
    /// <paramref name="shown"/>, and gives how many characters it wrote.
    /// </summary>
    public static int ClockText(float seconds, float low, Span<char> shown, out bool isLow)
    {
        isLow = seconds < low;
        int written;
        _ = isLow
            ? seconds.TryFormat(shown, out written, "F1", CultureInfo.InvariantCulture)
            : MathF.Ceiling(seconds).TryFormat(shown, out written, default, CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>Covers the switch to the next throw: darkens, lets the handler set it up, and clears once its camera has settled.</summary>
    public void StartBlur() => StartRoutine(Blur());

    private IEnumerator Blur()
    {
        var half = blurDuration / 2;
        FinishLoadingScenario = false;
        for (var elapsed = 0f; elapsed < half; elapsed += Frame.DeltaTime)
        {
            shotTransitionGroup.Alpha = blurMaximumOpacity * Maths.Clamp01(elapsed / half);
            yield return null;
        }
        shotTransitionGroup.Alpha = 1;
        BasketballMessages.ScreenBlurred.Send();
        while (!FinishLoadingScenario)
            yield return null;
        for (var remaining = half; remaining > 0; remaining -= Frame.DeltaTime)
        {
            shotTransitionGroup.Alpha = blurMaximumOpacity * Maths.Clamp01(remaining / half);
            yield return null;
        }
        shotTransitionGroup.Alpha = 0;
        BasketballMessages.ScreenUnblurred.Send();
    }

    /// <summary>A throw's points fly to the score; the swish's sound for every basket, the miss's for a miss.</summary>
    private void ShowShotScore(bool made)
    {
        timerAnim.SetBool(timerFlash, false);
        onLowTimeLeft = () => timerAnim.SetBool(timerFlash, true);
        timer.SetActive(false);
        var value = made ? handler.PreviousShot.shotValue : 0;
        scorePopup.DoPopup(
            value,
            handler.ScorePopupDelay,
            handler.ScorePopupMoveTime,
            scoreText.Transform.Position,
            scoreText.FontSize
        );
        AudioManager.Instance.Play(ShotSound(made));
    }

    public static AudioID ShotSound(bool made) => made ? AudioID.SFX_Basket_Score : AudioID.SFX_Basket_Miss;

    private void OnPopupFinished() => BasketballMessages.ScorePopupFinished.Send();

    public void UpdateScoreVisual(BracketPair pair)
    {
        playerScoreHud.Setup(pair.Player.Data, (int)pair.Player.Score.CurrentTotalScore);
        aiScoreHud.Setup(pair.Ai.Data, (int)pair.Ai.Score.CurrentTotalScore);
    }
}
