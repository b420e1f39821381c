using System.Globalization;

namespace Korvane.Game.Minigames.Golf;

/// <summary>
/// Golf's putting HUD. It hands the pull-back to the handler, shows and fills the gauge on the green and the preview
/// of how far the putt will roll, and shows the player's plate and score card, the hole, par and stroke, the word at
/// the end of each hole, the wind, whose angle the putt's wind is measured from, and the banner for a ball that left
/// the green.
/// </summary>
public sealed class GolfHud : BaseMinigameHud
{
    private static readonly int windIdle = Animator.Hash("Idle");

    public required GolfSlingshotInputController slingShotController;
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;
    public required TextToTargetAnimator animator;
    public required Label playerName;
    public required Label countryTag;
    public required Image flag;
    public required LocalizedText holeNumber;
    public required LocalizedText largeHoleNumber;
    public required TextToTargetAnimator holeNumberAnimator;
    public required LocalizedText parNumber;
    public required LocalizedText largeParNumber;
    public required TextToTargetAnimator parNumberAnimator;
    public required LocalizedText strokeNumber;
    public required LocalizedText largeStrokeNumber;
    public required TextToTargetAnimator strokeNumberAnimator;
    public required Label playerScore;

    /// <summary>The distance preview, with the metres as its "0".</summary>
    public required LocalizedText ballForce;
    public int showScoreTrigger = Animator.Hash("Show");
    public required Animator endOfHoleAnimator;
    public required LocalizedText endOfHoleMessage;
    public required LocalizedText endOfHolePar;
    public required Label endOfHoleScore;

    /// <summary>The word, score and par of the end of a hole together.</summary>
    public required RectTransform holeResult;
    public required Label windStrengthText;
    public required Animator windDisplayAnimator;
    public required CanvasGroup windDisplayCanvas;
    public required Image windDirectionImage;
    public required RectTransform tapZone;
    public required RectTransform tapZoneSprite;
    public float tapZoneScaleSpeed = 0.2f;
    public required Animator outOfBound;
    public int outOfBoundTrigger = Animator.Hash("Show");

    /// <summary>The round's card, one cell a hole: the par above, the player's score against it below.</summary>
    public IReadOnlyList<Label> cardPars = [];
    public IReadOnlyList<Label> cardScores = [];

    /// <summary>What to do next, as the device in use says it.</summary>
    public LocalizedText? tip;

    /// <summary>The glass under the large hole, par and stroke, in that order, shown while each shows.</summary>
    public IReadOnlyList<SceneObject> largeBackings = [];

    /// <summary>
    /// The putt drawn on the screen beside its preview, with the gauge on the green: how hard the pull is, as a row of
    /// arrows that fill one after another, leaning the way the putt is aimed off the flag.
    /// </summary>
    public UI.GolfSwingGaugeController? screenGauge;

    private GolfSwingGaugeController3D? golfSwingGaugeController;
    private GolfMinigameHandler? handler;
    private bool inputActive;
    private bool isNewHole = true;
    private bool isNewRound = true;
    private Vector3 tapZoneDefaultScale = Vector3.One;
    private float shownPreview = float.NaN;

    /// <summary>The wind arrow's angle, from which the putt's wind is turned.</summary>
    public float WindAngle { get; private set; }
    public bool IsAiming => tapZoneSprite.Object.ActiveSelf;
    public bool IsInputActive => inputActive;
    public GolfMinigameHandler? Handler => handler;

    /// <summary>The preview of the pull under way, in metres; 0 when none shows.</summary>
    public float Preview { get; private set; }

    /// <summary>
    /// The turn about the vertical that takes the wind's heading to the player's, in degrees from 0 to 360: the wind
    /// display's arrow, and what the putt's wind is turned back by, so that the ball feels the hole's wind whatever
    /// way it is aimed.
    /// </summary>
    public static float WindYaw(Vector3 windForward, Vector3 playerForward)
    {
        var from = MathF.Atan2(windForward.X, windForward.Z);
        var to = MathF.Atan2(playerForward.X, playerForward.Z);
        var yaw = (to - from) * Maths.Rad2Deg % 360;
        return yaw < 0 ? yaw + 360 : yaw;
    }

    /// <summary>The strength as the display writes it.</summary>
    public static string WindText(float strength) => strength.ToString(CultureInfo.InvariantCulture) + " m/s";

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (GolfMessages.HoleOver.Is(message, data, out _))
        {
            holeNumber.Object.SetActive(false);
            parNumber.Object.SetActive(false);
            windDisplayCanvas.Alpha = 0;
            windDisplayAnimator.SetBool(windIdle, true);
            UpdateScoreText();
            isNewHole = true;
            ShowTip(false);
        }
        else if (message is MinigameRoundEvents.NextRound)
            ResetWindAnim();
        else if (message is MinigameRoundEvents.RoundOver)
            (isNewHole, isNewRound) = (true, true);
        else if (message is MinigameUIEvents.AnimateRoundText)
            AnnounceAim();
    }

    public void SetSwingGauge(GolfSwingGaugeController3D gauge)
    {
        golfSwingGaugeController = gauge;
        gauge.Object.SetActive(false);
    }

    /// <summary>The player may pull: the zone round the ball shows, and the pull starts from the ball.</summary>
    public void StartAiming()
    {
        if (handler?.CurrentBall is not { } ball)
            return;
        ShowTapZone(true);
        slingShotController.SetInitPoint(ball.Transform);
        ShowTip(true);
    }

    /// <summary>
    /// The advice shows only while the player may putt: not through the roll, nor over the hole's end. It is said
    /// for the device in use, and again as soon as the player takes up another.
    /// </summary>
    private void ShowTip(bool shown)
    {
        if (tip is null)
            return;
        if (shown)
        {
            tipScheme = InputManager.Instance.CurrentControlScheme;
            tip.SetID(LocID.Minigames__Golf_Instruction_1);
        }
        tip.Object.SetActive(shown);
    }

    private ControlScheme tipScheme;

    private void FollowTheDevice()
    {
        if (tip is not { Object.ActiveSelf: true } || InputManager.Instance.CurrentControlScheme == tipScheme)
            return;
        tipScheme = InputManager.Instance.CurrentControlScheme;
        tip.SetID(LocID.Minigames__Golf_Instruction_1);
    }

    public void StopAiming() => slingShotController.CancelShot();

    public void UpdateHUDScore(int hole, int par, int score)
    {
        var strokes = (par + score + 1).ToString(CultureInfo.InvariantCulture);
        foreach (var text in (ReadOnlySpan<LocalizedText>)[holeNumber, largeHoleNumber])
            text.SetParameter("0", (hole + 1).ToString(CultureInfo.InvariantCulture));
        foreach (var text in (ReadOnlySpan<LocalizedText>)[parNumber, largeParNumber])
            text.SetParameter("0", par.ToString(CultureInfo.InvariantCulture));
        foreach (var text in (ReadOnlySpan<LocalizedText>)[strokeNumber, largeStrokeNumber])
            text.SetParameter("0", strokes);
        UpdateCard();
    }

    /// <summary>The hole's end: its score, its word and sound, its par, and the total.</summary>
    public void PlayHoleEndText()
    {
        ShowTip(false);
        if (handler is null)
            return;
        endOfHoleScore.Text = SignedScore(handler.CurrentHoleScore);
        handler.SetLocIdForSpecificScore(endOfHoleMessage);
        endOfHolePar.SetParameter("0", handler.CurrentParValue.ToString(CultureInfo.InvariantCulture));
        endOfHoleAnimator.SetTrigger(showScoreTrigger);
        UpdateScoreText();
    }

    /// <summary>Against par: a plus for over, a minus for under, and "0" for level.</summary>
    public static string SignedScore(float score) => score.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    public void UpdateScoreText()
    {
        playerScore.Text = SignedScore(PlayerScore?.CurrentTotalScore ?? 0);
        UpdateCard();
    }

    public void ResetScoreText()
    {
        playerScore.Text = "0";
        UpdateCard();
    }

    public void PlayOutOfBound() => outOfBound.SetTrigger(outOfBoundTrigger);

    public void UpdateWindInfo(float windStrength, Transform windvfx, Transform player)
    {
        windStrengthText.Text = WindText(windStrength);
        windDisplayCanvas.Object.SetActive(windStrength > 0);
        SetWindRotation(WindYaw(windvfx.Forward, player.Forward));
    }

    public void SetWindRotation(float angle)
    {
        var local = windDirectionImage.Transform.LocalRotation.EulerAngles;
        windDirectionImage.Transform.LocalRotation = Quaternion.Euler(local.X, local.Y, angle - 90);
        WindAngle = angle - 90;
    }

    public void ResetWindAnim()
    {
        windDisplayCanvas.Object.SetActive(true);
        windDisplayAnimator.SetBool(windIdle, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slingShotController.tapZone = tapZone;
        slingShotController.Attach(SportGestures.On(this).PullBack());
        slingShotController.OnInputStarted += OnInputStarted;
        slingShotController.OnInputReleased += OnInputReleased;
        MessageRelay.Register(this, typeof(MinigameUIEvents), typeof(GolfEvents), typeof(MinigameRoundEvents));
        MinigameMessages.AllowInputs.Send(false);
        handler = view?.GetMinigameHandler<GolfMinigameHandler>();
        playerName.Text = Services.PlayerService.DisplayName;
        SetFlag();
        windDisplayCanvas.Alpha = 0;
        windDisplayAnimator.SetBool(windIdle, true);
        tapZoneDefaultScale = tapZoneSprite.LocalScale;
        ShowTapZone(false);
        ShowTip(false);
        ballForce.Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        slingShotController.OnInputStarted -= OnInputStarted;
        slingShotController.OnInputReleased -= OnInputReleased;
        MessageRelay.UnregisterFromAll(this);
        animator.Dispose();
        holeNumberAnimator.Dispose();
        parNumberAnimator.Dispose();
        strokeNumberAnimator.Dispose();
        tapZoneSprite.KillTweens();
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        SetMatchName();
    }

    protected override void OnHideHud()
    {
        if (isNewRound)
            matchName.Object.SetActive(false);
        base.OnHideHud();
    }

    protected override void OnMinigamePaused()
    {
        base.OnMinigamePaused();
        StopAiming();
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < largeBackings.Count; i++)
        {
            var backing = largeBackings[i];
            var large = i switch
            {
                0 => largeHoleNumber,
                1 => largeParNumber,
                _ => largeStrokeNumber,
            };
            if (backing.ActiveSelf != large.Object.ActiveSelf)
                backing.SetActive(large.Object.ActiveSelf);
        }
        FollowTheDevice();
        if (handler is null)
            return;
        FollowBall();
        if (handler.HoleInProgress && !handler.IsPaused && inputActive)
            OnInputMoved(slingShotController.SlingshotInputResult);
    }

    private void SetFlag()
    {
        var country = Services.PlayerService.CountryCode;
        flag.ShowFlag(country);
        countryTag.Text = country.ToString();
    }

    private void SetMatchName()
    {
        if (handler is null)
            return;
        var name = Services.MinigameService.GetRoundNameID(handler.RoundCount - handler.CurrentRoundId - 1);
        matchName.SetID(name);
        largeMatchName.SetID(name);
    }

    private AthleteScore? PlayerScore => Services.CharacterService.PlayerAthleteController?.Data.Score;

    /// <summary>Each hole of the round: its par, and the player's score once it is holed.</summary>
    private void UpdateCard()
    {
        if (handler is null)
            return;
        var round = handler.CurrentRoundData;
        var scores = PlayerScore is QualificationScore score ? score.CurrentScores : [];
        foreach (var (i, par) in cardPars.Index())
        {
            var inRound = i < round.Greens.Count;
            par.Transform.Parent?.Object.SetActive(inRound);
            par.Text = inRound ? round.ParValue(i).ToString(CultureInfo.InvariantCulture) : "";
            if (i < cardScores.Count)
                cardScores[i].Text = i < scores.Count ? SignedScore(scores[i]) : "";
        }
    }

    /// <summary>The zone stays round the ball wherever the camera shows it.</summary>
    private void FollowBall()
    {
        if (handler?.CurrentBall is not { } ball || Camera.Main is not { } camera)
            return;
        var screen = camera.WorldToScreenPoint(ball.Transform.Position);
        if (screen.Z <= 0)
            return;
        var point = UICamera.ScreenToUICameraScreenPoint(screen).XY;
        Centre(tapZone, point);
        Centre(tapZoneSprite, point);
    }

    /// <summary>Moves a zone's centre onto a point; a zone already there is left alone, so nothing is laid out again.</summary>
    private static void Centre(RectTransform zone, Vector2 point)
    {
        var rect = zone.WorldRect;
        var off = point - (rect.Min + new Vector2(rect.Width, rect.Height) / 2);
        if (off.LengthSquared() > 0.25f)
            zone.Position += new Vector3(off, 0);
    }

    /// <summary>
    /// The round's name, the hole and the stroke show large, then fly to their places; the aim goes live as the last
    /// of them lands, since until then they lie across the line from the ball to the flag.
    /// </summary>
    private void AnnounceAim()
    {
        var roundNamed = isNewRound;
        Action? aimAfterStroke = roundNamed ? null : StartAiming;
        if (isNewRound)
        {
            matchName.Object.SetActive(true);
            StartRoutine(animator.Animate(StartAiming));
            isNewRound = false;
        }
        if (!isNewHole)
        {
            StartRoutine(strokeNumberAnimator.Animate(aimAfterStroke));
            return;
        }
        AudioManager.Instance.Play(AudioID.SFX_Golf_StationUI);
        holeNumber.Object.SetActive(true);
        parNumber.Object.SetActive(true);
        StartRoutine(holeNumberAnimator.Animate());
        StartRoutine(parNumberAnimator.Animate());
        StartRoutine(strokeNumberAnimator.Animate(aimAfterStroke));
        windDisplayCanvas.Alpha = 1;
        windDisplayAnimator.SetBool(windIdle, false);
        isNewHole = false;
    }

    private void OnInputStarted(Vector3 initialPoint, float maximumPullDistance)
    {
        inputActive = true;
        ballForce.Object.SetActive(false);
        if (golfSwingGaugeController is { } gauge)
        {
            gauge.Object.SetActive(true);
            gauge.UpdateGaugeFill(0, 0, initialPoint, false);
            gauge.PointTowards();
        }
        if (screenGauge is { } meter)
        {
            meter.Object.SetActive(true);
            meter.UpdateGaugeFill(0, false);
            meter.ResetAngle();
        }
    }

    /// <summary>
    /// How many degrees a pull aims the putt off the line to the flag, seen from behind the ball: above 0 to the
    /// right, below 0 to the left.
    /// </summary>
    public static float AimOffFlag(GolfSlingshotInputResult result)
    {
        var (way, flag) = (result.Direction, result.PullForward);
        return Maths.DeltaAngle(MathF.Atan2(flag.X, flag.Z) * Maths.Rad2Deg, MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg);
    }

    private void OnInputMoved(GolfSlingshotInputResult? result)
    {
        if (result is null || handler is null)
            return;
        var zone = tapZone.WorldRect;
        var centre = zone.Min + new Vector2(zone.Width, zone.Height) / 2;
        var finger = slingShotController.FingerPoint ?? result.ScreenEndPoint;
        var s = zone.Width > 0 ? Math.Clamp(1 - Vector2.Distance(finger, centre) / zone.Width, 0, 1) : 0;
        tapZoneSprite.LocalScale = new(s, s, 0);
        var close = handler.IsBallCloseToHole();
        golfSwingGaugeController?.UpdateGaugeFill(result.PullPercentage / 100, result.Distance, result.EndPoint, close);
        if (screenGauge is { } meter)
        {
            meter.UpdateGaugeFill(result.PullPercentage / 100, close);
            // The screen's z turns anticlockwise: a putt aimed right of the flag leans the chevrons right.
            if (result.Distance > 0)
                meter.UpdateGaugeAngle(-AimOffFlag(result));
        }
        Preview = handler.GetForce(result);
        // The text is laid out again only when the figure it shows changes, not every frame of the pull.
        var shown = MathF.Round(Preview, 2);
        if (shown != shownPreview)
        {
            shownPreview = shown;
            ballForce.SetParameter("0", shown.ToString("F2", CultureInfo.InvariantCulture));
        }
        ballForce.Object.SetActive(Preview != 0);
    }

    /// <summary>
    /// Let go: back in the zone (for a key or a button, at once), with no pull, or by a pause, the putt is called off
    /// and aiming starts again; else the putt is played.
    /// </summary>
    private void OnInputReleased(GolfSlingshotInputResult result)
    {
        inputActive = false;
        ShowTapZone(false);
        tapZoneSprite.KillTweens();
        tapZoneSprite.TweenScale(tapZoneDefaultScale, tapZoneScaleSpeed);
        if (golfSwingGaugeController is { } gauge)
        {
            gauge.UpdateGaugeFill(0, 0, result.EndPoint, false);
            gauge.PointTowards();
            gauge.Object.SetActive(false);
        }
        if (screenGauge is { } meter)
        {
            meter.UpdateGaugeFill(0, false);
            meter.ResetAngle();
            meter.Object.SetActive(false);
        }
        ballForce.Object.SetActive(false);
        Preview = 0;
        if (handler is null)
            return;
        // A pull plainly a tap calls the putt off, by the pointer as by a held key; the ring round the ball is where a
        // press begins. (A finger let go anywhere in the ring once called off every putt whose pull ended there: with a
        // putt's roll in step with its pull, every short putt.)
        var tapped = slingShotController.IsCalledOff(result);
        if (tapped || !result.IsStroke)
        {
            handler.CancelShootBallSequence();
            StartAiming();
            return;
        }
        ShowTip(false);
        handler.TriggerShootBallSequence(result);
    }

    private void ShowTapZone(bool shown)
    {
        tapZoneSprite.Object.SetActive(shown);
        if (shown)
            tapZoneSprite.LocalScale = tapZoneDefaultScale;
    }
}
