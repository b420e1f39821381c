namespace Korvane.Game.Minigames.Archery;

/// <summary>
/// Archery's shooting HUD. A press (the mouse, Space or South) draws the bow; at full draw a crosshair appears, and a
/// drag, the arrows or a stick steer it while it sways; letting go shoots, unless it is too early, which lowers the
/// bow. It also shows the countdown, the wind, the score of each arrow and the set points.
/// </summary>
public sealed partial class ArcheryHud : BaseMinigameHud
{
    public const float DEFAULT_WIND_ARROW_ANGLE = 90;

    /// <summary>Sways around the pivot; the shot goes through it.</summary>
    public required RectTransform crosshair;

    /// <summary>Follows the pointer.</summary>
    public required RectTransform crosshairPivot;
    public required Label windStrengthText;
    public required Animator windDisplayAnimator;
    public required SceneObject windDisplay;
    public required RectTransform windPointer;
    public required ArcheryHudScore playerScore;
    public required ArcheryHudScore opponentScore;
    public required Label forceShootTimerText;
    public required Animator timerAnim;
    public required ScorePopup scorePopup;

    /// <summary>One slot for each arrow of a set, where each arrow's score flies to.</summary>
    public required IReadOnlyList<Label> scoreTexts;
    public required LocalizedText aimText;
    public required Slider aimGauge;
    public SceneObject? targetLine;
    public SceneObject? currentLine;
    public IReadOnlyList<SceneObject> hiddenWhileShooting = [];
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;

    /// <summary>The round's banner.</summary>
    public required TransformToTargetAnimator animator;
    public string bowAimSound = nameof(AudioID.SFX_Archery_BowAim);
    public string bowShootSound = nameof(AudioID.SFX_Archery_ArrowShoot);
    public string roundTextSound = nameof(AudioID.SFX_Archery_RoundNumber);
    public string windArrowSound = nameof(AudioID.SFX_Archery_Windspeed);
    public int idle = Animator.Hash("Idle");
    public int timerFlash = Animator.Hash("Flash");
    public required CanvasGroup contentCanvasGroup;
    public required CanvasGroup scoreCanvasGroup;
    public required HudScoreBase playerScoreAnim;
    public required HudScoreBase opponentScoreAnim;
    public required Label playerScoreText;
    public required Label aiScoreText;
    public required Image playerFlag;
    public required Image aiFlag;
    public required TransformToTargetAnimator playerScoreAnimator;
    public required TransformToTargetAnimator aiScoreAnimator;
    public required SceneObject outOfTimeText;
    public required CanvasGroup gaugeGroup;

    /// <summary>Pop up beside the set points of whoever took points in the set that has just been shot.</summary>
    public SceneObject? playerSetMark;
    public SceneObject? aiSetMark;

    /// <summary>The set points of whoever took points in the set (on), and of whoever did not (off).</summary>
    public ColorToggle setPointsColor = new();

    /// <summary>Seconds left at which the countdown starts to flash.</summary>
    public int lowTimerLeftTrigger = 5;

    /// <summary>Seconds left at which the count-in starts, whose three counts and go end on the forced shot.</summary>
    public int countInSeconds = 3;

    /// <summary>Between two presses that may start a draw.</summary>
    public float pressDownDelay = 0.2f;
    public float gaugeFadeSpeed = 0.2f;

    private ArcheryMinigameHandler handler = null!;
    private AimGesture draw = null!;

    /// <summary>The press that draws the bow, from the draw's start to the shot or the bow lowered.</summary>
    private bool isDrawing;

    /// <summary>What draws the bow: a pointer drags the sight, the arrows or a stick steer it.</summary>
    private GestureDevice drawnBy;

    private bool IsSteered => drawnBy != GestureDevice.Pointer;
    private bool isNewRound = true;
    private bool isPressDownAllowed = true;
    private Vector2 fingerPosition;
    private Vector2 touchOrigin;
    private Vector2 targetCenter;
    private Vector2 crosshairSpawnPosition;
    private float crosshairMaxRadius;
    private Timer? swayStartDelayTimer;
    private Timer? pressDownTimer;
    private int currentShootTimer;
    private bool countingIn;
    private bool isTriggerShootOnHold;
    private Action? onLowTimeLeft;

    public bool IsCrosshairShown => crosshairPivot.Object.ActiveSelf;
    public Vector2 TargetCenter => targetCenter;
    public float CrosshairMaxRadius => crosshairMaxRadius;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        switch (message)
        {
            case ArcheryEvents.SetupWindRotation
                when ArcheryMessages.SetupWindRotation.Is(message, data, out var angle):
                var turn = windPointer.Rotation.EulerAngles;
                windPointer.Rotation = Quaternion.Euler(turn.X, turn.Y, angle - DEFAULT_WIND_ARROW_ANGLE);
                break;
            case ArcheryEvents.TargetHit
                when ArcheryMessages.TargetHit.Is(message, data, out var score) && handler.ShotsFiredCount > 0:
                ShowArrowScore(score);
                break;
            case ArcheryEvents.TriggerForceShoot:
                TriggerShoot();
                break;
            case MinigameUIEvents.AnimateRoundText when isNewRound:
                StartRoutine(AnnounceRound());
                break;
            case MinigameUIEvents.AnimateRoundText:
                gaugeGroup.Alpha = 0;
                MinigameMessages.AllowInputs.Send(true);
                break;
            case MinigameRoundEvents.RoundOver:
                isNewRound = true;
                gaugeGroup.Alpha = 0;
                break;
            case MinigameInteractionEvents.AllowInputs
                when MinigameMessages.AllowInputs.Is(message, data, out var allowed) && allowed:
                gaugeGroup.FadeIn(gaugeFadeSpeed);
                break;
        }
    }

    /// <summary>The force-shoot countdown has run out: the finger no longer counts, and the arrow goes.</summary>
    public void OnOutOfTime()
    {
        isDrawing = false;
        outOfTimeText.SetActive(true);
    }

    /// <summary>At a round's start and at each set's end: the set points and the two flags; a new set shows the change.</summary>
    public void SetupUI()
    {
        StopAllRoutines();
        scoreCanvasGroup.KillFade();
        contentCanvasGroup.KillFade();
        scoreCanvasGroup.Alpha = 0;
        contentCanvasGroup.Alpha = 1;
        playerFlag.ShowFlag(handler.PlayerAthleteData.Country);
        aiFlag.ShowFlag(handler.AiData.Country);
        PrepareSetPoints(animate: handler.CurrentMatch > 0 && !handler.Bracket.RoundOver);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(
            this,
            typeof(ArcheryEvents),
            typeof(MinigameUIEvents),
            typeof(MinigameRoundEvents),
            typeof(MinigameInteractionEvents)
        );
        handler = view!.GetMinigameHandler<ArcheryMinigameHandler>()!;
        handler.GameplayViewChanged += RefreshScreenSpaceValues;
        handler.AimStateChanged += OnAimStateChanged;
        handler.ScoreUpdated += OnScoreUpdated;
        scorePopup.PopupFinished += OnPopupFinished;
        draw = SportGestures.On(this).Aim();
        draw.Began += press => BeginDraw(press.Position, press.Device);
        draw.Ended += (_, interrupted) => EndDraw(interrupted);
        outOfTimeText.SetActive(false);
        gaugeGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        gaugeGroup.KillFade();
        contentCanvasGroup.KillFade();
        scoreCanvasGroup.KillFade();
        playerScoreAnimator.Dispose();
        aiScoreAnimator.Dispose();
        animator.Dispose();
        swayStartDelayTimer.SafeClear();
        pressDownTimer.SafeClear();
        handler.GameplayViewChanged -= RefreshScreenSpaceValues;
        handler.AimStateChanged -= OnAimStateChanged;
        handler.ScoreUpdated -= OnScoreUpdated;
        scorePopup.PopupFinished -= OnPopupFinished;
        base.OnDestroy();
    }

    /// <summary>The wind's strength as its dial reads it: "3 m/s", "2.5 m/s", with no zeros after the point.</summary>
    public static string WindText(float strength, System.Globalization.NumberFormatInfo format) =>
        string.Create(format, $"{strength:0.##} m/s");

    protected override void OnShowHud()
    {
        var wind = handler.WindData;
        windStrengthText.Text = WindText(wind.Strength, Localization.NumberFormat);
        windDisplay.SetActive(wind.Strength > 0);
        if (wind.Strength > 0)
            AudioManager.Instance.Play(windArrowSound);

        swayStartDelayTimer.SafeClear();
        swayStartDelayTimer = Timer.Start(handler.PreciseAimDuration, _ => StartSwaying());
        windDisplayAnimator.SetBool(idle, false);
        timerAnim.SetBool(timerFlash, false);
        onLowTimeLeft = () => timerAnim.SetBool(timerFlash, true);
        outOfTimeText.SetActive(false);
        aimGauge.Value = 0;
        aimText.SetID(LocID.Minigames__Archery_Aim_Tips);
        foreach (var shown in hiddenWhileShooting)
            shown.SetActive(true);
        ShowCrosshair(false);
        isSwaying = false;
        currentShootTimer = int.MaxValue;
        StopCountIn();

        var name = handler.IsFinalRound
            ? Services.MinigameService.GetFinalBracketNameID(handler.IsPlayingForGold)
            : Services.MinigameService.GetRoundNameID(handler.RoundCount - 1 - handler.CurrentRoundId);
        matchName.SetID(name);
        largeMatchName.SetID(name);
    }

    protected override void OnHideHud()
    {
        StopCountIn();
        ShowCrosshair(false);
        swayStartDelayTimer.SafeClear();
        pressDownTimer.SafeClear();
        windDisplayAnimator.SetBool(idle, true);
    }

    protected override void OnMinigamePaused()
    {
        base.OnMinigamePaused();
        if (handler.IsAiming)
            CancelDraw();
    }

    protected override void OnUpdate()
    {
        if (handler.IsPaused || !IsActive)
            return;

        if (isTriggerShootOnHold)
        {
            if (Frame.TimeScale == 1)
            {
                isTriggerShootOnHold = false;
                TriggerShoot();
            }
            return;
        }

        UpdateCountdown();
        if (isSwaying)
            Sway();
        if (handler.IsAiming && IsCrosshairShown)
        {
            if (isDrawing)
                fingerPosition = draw.Position;
            RefreshScreenSpaceValues();
            if (drawnBy == GestureDevice.Pad)
                SteerByStick();
            else
            {
                Drag();
                if (IsSteered)
                    KeepSteeringOnTheSight();
            }
        }
    }

    /// <summary>A press on the range, or Space or South from the middle of the screen; the arrows or the sticks aim.</summary>
    private void BeginDraw(Vector2 position, GestureDevice device)
    {
        if (!isPressDownAllowed || handler.IsAiming || isDrawing || IsPauseViewOpen || IsShowingSetPoints)
            return;

        isPressDownAllowed = false;
        pressDownTimer.SafeClear();
        pressDownTimer = Timer.Start(pressDownDelay, _ => isPressDownAllowed = true);
        (fingerPosition, isDrawing, drawnBy) = (position, true, device);
        touchOrigin = ToInterface(position);
        // A held arrow or a leaning stick moves the sight at the archer's own top speed, no faster, so that it stops
        // where the key or the stick is let go rather than running on after it.
        draw.SteerSpeed = handler.CrosshairDragMaxSpeed * UISpace.Scale / Display.Height;
        handler.StartAiming();
        AudioManager.Instance.Play(bowAimSound);
        ArcheryMessages.AimingStarted.Send(crosshair);
    }

    /// <summary>Letting go shoots; a pause or the end of play that lets go for the player leaves the bow to them.</summary>
    private void EndDraw(bool interrupted)
    {
        var shoots = isDrawing && !interrupted && handler.IsAiming;
        isDrawing = false;
        if (!shoots)
            return;

        // A shot loosed before the clock runs out leaves nothing to count.
        StopCountIn();
        if (!handler.ReadyToShoot)
            CancelDraw();
        else if (Frame.TimeScale == 1)
            TriggerShoot();
        else
            isTriggerShootOnHold = true;
    }

    /// <summary>The clock stops while the bow is down, and the count-in with it.</summary>
    private void StopCountIn()
    {
        if (countingIn)
            AudioManager.Instance.Stop(AudioID.SFX_UI_321Go, 0.1f);
        countingIn = false;
    }

    private void CancelDraw()
    {
        StopCountIn();
        isDrawing = false;
        handler.StopAiming();
        AudioManager.Instance.Stop(bowAimSound);
        ShowCrosshair(false);
    }

    private void TriggerShoot()
    {
        isSwaying = false;
        ShowCrosshair(false);
        handler.Shoot(crosshair);
        AudioManager.Instance.Play(bowShootSound);
        foreach (var shown in hiddenWhileShooting)
            shown.SetActive(false);
    }

    private void OnAimStateChanged(float progress, bool done)
    {
        aimGauge.Value = progress;
        if (!done)
            return;

        aimText.SetID(LocID.Minigames__Archery_FTUE_T01);
        RefreshScreenSpaceValues();
        ShowCrosshair(true);
        var direction = Rng.InsideUnitCircle;
        direction = direction.Length() > 0.00001f ? Vector2.Normalize(direction) : Vector2.Zero;
        crosshairSpawnPosition =
            targetCenter + crosshairMaxRadius * handler.CrosshairSpawnCurve.Evaluate(Rng.Value) * direction;
        PlaceCrosshairPivot(crosshairSpawnPosition);
        RestStick();
    }

    private void RefreshScreenSpaceValues() => handler.GetScreenSpaceValues(out targetCenter, out crosshairMaxRadius);

    private void OnScoreUpdated(AthleteControllerData player, AthleteControllerData opponent)
    {
        playerScore.Setup(player, handler.PlayerWins);
        opponentScore.Setup(opponent, handler.AiWins);
    }

    private void OnPopupFinished() => ArcheryMessages.ScorePopupFinished.Send();

    private void ShowArrowScore(int score)
    {
        var slot = scoreTexts[Math.Clamp(handler.ShotsFiredCount - 1, 0, scoreTexts.Count - 1)];
        scorePopup.DoPopup(
            score,
            handler.ScorePopupDelay,
            handler.ScorePopupMoveTime,
            slot.Transform.Position,
            slot.FontSize
        );
        AudioManager.Instance.Play(
            score switch
            {
                7 => AudioID.SFX_Archery_Points7,
                8 => AudioID.SFX_Archery_Points8,
                9 => AudioID.SFX_Archery_Points9,
                10 => AudioID.SFX_Archery_Points10,
                _ => AudioID.SFX_Archery_Points6,
            }
        );
    }

    private IEnumerator AnnounceRound()
    {
        AudioManager.Instance.Play(roundTextSound);
        isNewRound = false;
        var done = false;
        StartRoutine(animator.Animate(() => done = true));
        while (!done)
            yield return null;
        MinigameMessages.AllowInputs.Send(true);
    }

    private void UpdateCountdown()
    {
        var left = (int)MathF.Ceiling(handler.ForceShootTimer);
        // Only a new second is worth a new text.
        if (left == currentShootTimer)
            return;
        if (left <= lowTimerLeftTrigger && onLowTimeLeft is { } flash)
        {
            onLowTimeLeft = null;
            flash();
        }
        if (left < currentShootTimer && currentShootTimer != int.MaxValue)
        {
            // The clock ticks down to the count-in, which then counts the last seconds out itself.
            if (left > countInSeconds)
                AudioManager.Instance.Play(AudioID.SFX_Archery_ClockTicks);
            else if (left == countInSeconds)
                countingIn = AudioManager.Instance.Play(AudioID.SFX_UI_321Go) is not null;
        }
        currentShootTimer = left;
        forceShootTimerText.Text = $"{left}";
    }

    /// <summary>The sight moves by the pointer's travel, not to where it is, so the pointer itself hides meanwhile.</summary>
    private void ShowCrosshair(bool shown)
    {
        crosshairPivot.Object.SetActive(shown);
        App.Shell.CursorVisible = !shown;
    }

    private static Vector2 ToInterface(Vector2 screen) => UICamera.ScreenToUICameraScreenPoint(new(screen, 0)).XY;
}
