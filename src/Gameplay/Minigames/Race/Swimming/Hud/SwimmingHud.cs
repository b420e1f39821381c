using Korvane.Game.Minigames.Swimming;
using Korvane.Game.UI;

namespace Korvane.Game.Minigames;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// The player's controls in the pool, which feed the player's swimmer's pace (<see cref="SwimmerPace"/>). A mash fills
/// the impulse gauge before the dive and before each push-off, and its fill sets the impulse; on each length the arrow
/// shows a way, and each swipe that way, long enough, raises the target speed, which otherwise sinks back. In the top
/// part of the gauge the swimmer is boosted.
/// </summary>
public sealed class SwimmingHud : BaseMinigameHud
{
    public const float LEFT_ANGLE = 180;
    public const float RIGHT_ANGLE = 360;
    public const int INVALID_INDEX = -1;

    /// <summary>The height that the data's swipe lengths are given for; a taller window asks for longer swipes.</summary>
    public const float ReferenceHeight = 720;

    /// <summary>
    /// Seconds that a stroke given by a key or a stick takes, as a drag takes its own time and aim: a press that way
    /// counts once the last press has had this long, and one sooner breaks the rhythm, so that it waits anew.
    /// </summary>
    public const float KeyStrokeSeconds = 0.28f;

    /// <summary>How much of its colour the arrow keeps while a stroke by key or stick is under way.</summary>
    private const float UnderWayAlpha = 0.35f;

    public required PowerGauge speedGauge;
    public required LocalizedText positionText;
    public required LocalizedText largePositionText;
    public required LocalizedText roundName;
    public required LocalizedText largeRoundName;
    public required SceneObject swipeTextObject;
    public required RectTransform handImageTransform;
    public required Label raceTimer;
    public required RectTransform playerIndicator;
    public Animator? maxPowerVfxAnimator;
    public required SceneObject highlightBar;
    public required TapPrompt tapPrompt;
    public required LocalizedText mashResult;
    public Dictionary<GenericResults, Color> resultColors = [];
    public float timeForGradientLerp = 0.4f;
    public IReadOnlyList<UITrail> trailPool = [];
    public AnimatorId maxPowerTrigger = "MaxPower";
    public required Image pictogram;
    public required Sprite divePicto;
    public required Sprite swimPicto;
    public required Sprite wallPicto;
    public required ArrowVisual largeArrow;
    public required ArrowVisual horizontalArrow;
    public required ArrowVisual verticalArrow;
    public required TextToTargetAnimator roundNameAnimator;
    public required TransformToTargetAnimator swipeAnimator;
    public required TransformToTargetAnimator arrowAnimator;
    public required TransformToTargetAnimator positionAnimator;
    public required Label athleteName;
    public required Label country;
    public required Image countrySprite;

    private SwimmingMinigameHandler? swimmingHandler;

    /// <summary>The swipe gesture, whose stroke the HUD measures each frame.</summary>
    private SwipeGesture Swiping = null!;
    private PatternContainer patternContainer = null!;
    private SportGestures gestures = null!;
    private float hideMashResultAt = float.PositiveInfinity;
    private int angleIndex;
    private int previousPosition;
    private readonly SwimmerPace pace = new();
    private float gradientLerpTimer;
    private bool isRacing;
    private bool isDiveMashActive;
    private bool filledMashGauge;
    private bool isSwimming;
    private bool showSwipeAnimation = true;
    private bool showLargePositionText = true;
    private float strokeReadyAt;
    private bool strokeShownUnderWay;

    public SwimmingMinigameData MinigameData => Handler.MinigameData;
    public SwimmingRoundData CurrentRoundData => Handler.CurrentRoundData;
    public SwimmingStats SwimmingStats => Handler.SwimmingStats;
    public float BoostMultiplier => SwimmerPace.BoostMultiplier(SwimmingStats, speedGauge.IsOverSubSlider);
    public float SpeedDifference => SwimmerPace.SpeedRange(SwimmingStats);
    public SwimmingAthleteController? PlayerSwimmer =>
        Services.CharacterService.PlayerAthleteController as SwimmingAthleteController;

    /// <summary>The swipe asked for now, in screen pixels with y up.</summary>
    public Vector2 TargetSwipe => patternContainer.TargetVector;

    /// <summary>A mash is open: a tap fills the impulse gauge.</summary>
    public bool IsMashOpen => isDiveMashActive;

    /// <summary>The swipes count: the arrow shows, and the player swims.</summary>
    public bool AreSwipesOpen => InputsAllowed && isSwimming && !pace.IsImpulseFading && !isDiveMashActive;

    /// <summary>A stroke by key or stick is under way: the next press that way would come too soon.</summary>
    public bool IsKeyStrokeUnderWay => Frame.UnscaledTime < strokeReadyAt;

    /// <summary>The player's swimmer's pace, which the HUD feeds with its mashes and strokes.</summary>
    public SwimmerPace Pace => pace;

    public float CurrentSpeed => pace.CurrentSpeed;
    public float TargetSpeed => pace.TargetSpeed;

    private SwimmingMinigameHandler Handler =>
        swimmingHandler ?? throw new InvalidOperationException("The swimming HUD has no swimming handler.");

    public void SetPlayerIndicatorActiveState(bool isActive) => playerIndicator.Object.SetActive(isActive);

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        if (MinigameMessages.CommandSet.Is(message, data, out var set))
            this.Delay(Wait.Seconds(set.duration), OnCommandSetOver);
        else if (message is MinigameEvents.CommandGo)
        {
            DeactivateMashControls();
            SetSpeedImpulse(isDive: true);
            HideControls();
            SetupMashResult();
        }
        else if (SwimmingMessages.SwimStarted.Is(message, data, out var isDive))
            OnSwimStart(isDive);
        else if (SwimmingMessages.PlayerReachedNearWall.Is(message))
            OnNearWallReached();
        else if (SwimmingMessages.AnimatePositionText.Is(message))
            ShowLargePosition();
        else if (SwimmingMessages.ActivatePatternGameplay.Is(message))
        {
            ShowPatternVisuals();
            ActivatePatternControls();
        }
        else if (SwimmingMessages.DeactivateGameplay.Is(message))
        {
            InputsAllowed = false;
            HideControls();
        }
        else if (
            RaceMessages.AthleteCrossedFinishLine.Is(message, data, out var athlete)
            && athlete.Data == Services.CharacterService.PlayerAthleteController?.Data
        )
            OnPlayerFinished(
                athlete is SwimmingAthleteController swimmer ? Handler.TouchTime(swimmer) : Handler.RaceTime
            );
    }

    /// <summary>Unused by the race: controls off at once.</summary>
    public void DeactiveGameplay()
    {
        InputsAllowed = false;
        HideControls();
    }

    public void DecreaseImpulseGauge(float value) => speedGauge.DecreaseMainSliderValue(value);

    /// <summary>Ends a fading impulse at once, on the speed it fades to.</summary>
    public void DisableSpeedImpulse() => pace.DisableSpeedImpulse();

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(SwimmingEvents), typeof(DistanceEvents));
        horizontalArrow.parentPositioner.Object.SetActive(false);
        verticalArrow.parentPositioner.Object.SetActive(false);
        gestures = SportGestures.On(this);
        var mash = gestures.Tap();
        mash.TakesPointer = false;
        mash.Tapped += _ => OnInteract();
        var swipe = gestures.Swipe();
        swipe.Began += press => OnTouchBegin(press.PointerId, press.Position);
        swipe.Ended += (press, _) => OnTouchEnd(press.PointerId);
        swipe.Flicked += (way, _) => OnKey(way);
        Swiping = swipe;
        patternContainer = new PatternContainer(trailPool);
        swimmingHandler = view?.GetMinigameHandler<SwimmingMinigameHandler>();
        HideControls();
    }

    protected override void OnDestroy()
    {
        swipeAnimator.Dispose();
        arrowAnimator.Dispose();
        positionAnimator.Dispose();
        roundNameAnimator.Dispose();
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        if (PlayerSwimmer is { Data: var player })
        {
            athleteName.Text = player.AthleteName;
            country.Text = player.Country.ToString();
            countrySprite.ShowFlag(player.Country);
        }
        Setup();
        StartRoutine(roundNameAnimator.Animate());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (swimmingHandler is not { } handler || handler.IsPaused)
            return;

        if (isRacing)
        {
            handler.UpdateSpeed(pace.SwimSpeed(SwimmingStats, speedGauge.IsOverSubSlider));
            PlayerSwimmer?.IsBoosted = speedGauge.IsOverSubSlider;
            UpdatePosition();
            UpdateRaceTimer();
        }
        UpdatePlaceTag();
        if (Frame.Time >= hideMashResultAt)
        {
            hideMashResultAt = float.PositiveInfinity;
            mashResult.Object.SetActive(false);
        }
        DrainMash();
        pace.FadeImpulse(Frame.DeltaTime);
        if (InputsAllowed && isSwimming && !pace.IsImpulseFading)
        {
            UpdateSpeed();
            DecreaseTargetSpeed(GetCurrentSpeedGaugeDecrease() * Frame.DeltaTime);
            UpdateSpeedGauge();
            HandlePlayerDrag(patternContainer);
            HandleBoostZone();
        }
        ShowKeyStroke();
        if (playerIndicator.Object.ActiveInHierarchy && PlayerSwimmer is { } swimmer && MainCamera is { } camera)
            playerIndicator.Position = UICamera.WorldToScreenPoint(camera, swimmer.IndicatorAnchor.Position);
    }

    private SceneObject? PlaceBox => positionText.Transform.Parent?.Object;

    /// <summary>The large place has landed in the pill this heat: its label shows from then on.</summary>
    private bool placeLanded;

    private Camera? MainCamera => Handler.cameraBrainTransform.Object.Get<Camera>();

    private void Setup()
    {
        showLargePositionText = true;
        angleIndex = 0;
        previousPosition = 0;
        (isRacing, isSwimming, isDiveMashActive) = (false, false, false);
        pace.Reset();
        gradientLerpTimer = 0;
        hideMashResultAt = float.PositiveInfinity;
        positionAnimator.HideAllAndReset();
        mashResult.Object.SetActive(false);
        SetPlayerIndicatorActiveState(false);
        // The place shows once the race gives one and the large place has flown into its pill, whose label it is.
        placeLanded = false;
        PlaceBox?.SetActive(false);
        SetMatchName();
        UpdateRaceTimer();
        HideControls();
        SetNewPattern(0);
    }

    /// <summary>The heat's name counts back from the final, as the scoreboard does, whatever the number of heats.</summary>
    private void SetMatchName()
    {
        var id = HeatName(Handler.RoundCount, Handler.CurrentRoundId);
        roundName.SetID(id, true);
        largeRoundName.SetID(id, true);
        AudioManager.Instance.Play(AudioID.SFX_Swimming_QualificationUI);
    }

    /// <summary>The name of a heat of an event of <paramref name="heats"/> heats: the last is the final.</summary>
    internal static string HeatName(int heats, int heat) => Services.MinigameService.GetRoundNameID(heats - heat - 1);

    private void OnCommandSetOver()
    {
        isRacing = true;
        InputsAllowed = true;
        ShowMashVisuals();
        ActivateMashControls();
        ShowPictogram(divePicto);
    }

    private void ShowPictogram(Sprite sprite)
    {
        pictogram.Sprite = sprite;
        pictogram.Object.SetActive(true);
    }

    private void ShowMashVisuals()
    {
        arrowAnimator.HideAll();
        speedGauge.LerpMainSliderColorRamp(0);
        speedGauge.SetMainSliderValue(0);
        speedGauge.SetSubSliderValue(0);
        speedGauge.HideSubSlider();
        speedGauge.canvasGroup.KillTweens();
        speedGauge.Show(0);
    }

    private void ActivateMashControls()
    {
        isDiveMashActive = true;
        filledMashGauge = false;
        InputsAllowed = true;
        tapPrompt.EnableTapPrompt();
        highlightBar.SetActive(true);
    }

    private void DeactivateMashControls()
    {
        isDiveMashActive = false;
        InputsAllowed = false;
        tapPrompt.DisableTapPrompt();
        highlightBar.SetActive(false);
    }

    private void HideControls()
    {
        swipeTextObject.SetActive(false);
        pictogram.Object.SetActive(false);
        swipeAnimator.HideAllAndReset();
        arrowAnimator.HideAllAndReset();
        speedGauge.canvasGroup.KillTweens();
        speedGauge.Hide(0);
    }

    private void ShowPatternVisuals()
    {
        mashResult.Object.SetActive(false);
        ShowPictogram(swimPicto);
        speedGauge.SetMainSliderColor(Color.White);
        speedGauge.LerpMainSliderColorRamp(0);
        speedGauge.SetMainSliderValue(0);
        speedGauge.SetSubSliderValue(CurrentRoundData.BoostZonePercentage);
        speedGauge.ShowSubSlider();
        speedGauge.canvasGroup.KillTweens();
        speedGauge.Show(0);
    }

    private void ActivatePatternControls()
    {
        InputsAllowed = true;
        StartRoutine(arrowAnimator.Animate(arrowAnimator.ShowTarget));
        if (!showSwipeAnimation)
            return;
        showSwipeAnimation = false;
        swipeTextObject.SetActive(true);
        StartRoutine(
            swipeAnimator.Animate(() =>
            {
                swipeAnimator.HideAll();
                swipeTextObject.SetActive(false);
            })
        );
    }

    /// <summary>The gauge's fill when the mash ends sets the impulse, and the speed it fades to after a turn.</summary>
    private void SetSpeedImpulse(bool isDive) => pace.SetSpeedImpulse(SwimmingStats, speedGauge.Value, isDive);

    private void SetupMashResult()
    {
        var grade = Grade(pace.ImpulseFill, MinigameData.PercentageForGood, MinigameData.PercentageForPerfect);
        if (grade == GenericResults.Fail)
            Handler.FailCount++;
        mashResult.SetID(
            grade switch
            {
                GenericResults.Perfect => LocID.Minigames__All_Perfect_Input_Title,
                GenericResults.Good => LocID.Minigames__All_Good_Input_Title,
                _ => LocID.Minigames__All_Fail_Input_Title,
            },
            true
        );
        if (resultColors.TryGetValue(grade, out var color))
            mashResult.DisplayText.Color = color;
        mashResult.Object.SetActive(true);
    }

    internal static GenericResults Grade(float fill, float good, float perfect) =>
        fill >= perfect ? GenericResults.Perfect
        : fill >= good ? GenericResults.Good
        : GenericResults.Fail;

    private void OnSwimStart(bool isDive)
    {
        if (isDive)
        {
            mashResult.Object.SetActive(false);
            AudioManager.Instance.Play(AudioID.SFX_Swimming_Dive);
        }
        else
        {
            DeactivateMashControls();
            SetSpeedImpulse(isDive: false);
            HideControls();
            SetupMashResult();
            hideMashResultAt = Frame.Time + MinigameData.HideMashGaugeDelay;
        }
        pace.StartImpulseFade(SwimmingStats, CurrentRoundData);
        isSwimming = true;
    }

    private void OnNearWallReached()
    {
        isSwimming = false;
        SetNewPattern(++angleIndex);
        ShowMashVisuals();
        ActivateMashControls();
        ShowPictogram(wallPicto);
        patternContainer.HideTrails();
        patternContainer.ResetTouch();
    }

    private void ShowLargePosition()
    {
        if (Handler.PlayerPosition is { } position)
        {
            largePositionText.SetID(Utils.GetOrdinalNumber(position));
            largePositionText.SetParameter("0", $"{position}");
        }
        AnimatePositionText();
    }

    /// <summary>Flies the large place in, once a race, and brings the swipes on when it lands.</summary>
    private void AnimatePositionText()
    {
        if (!showLargePositionText)
            return;
        showLargePositionText = false;
        StartRoutine(positionAnimator.Animate(OnPositionTextAnimated));
    }

    private void OnPositionTextAnimated()
    {
        ShowPatternVisuals();
        ActivatePatternControls();
        positionAnimator.ShowTarget();
        placeLanded = true;
        PlaceBox?.SetActive(previousPosition > 0);
        PlayerSwimmer?.RevealPlace();
    }

    private void OnPlayerFinished(float time)
    {
        (isSwimming, isRacing, InputsAllowed) = (false, false, false);
        RaceClock.Show(raceTimer, time);
        patternContainer.HideTrails();
        patternContainer.ResetTouch();
        HideControls();
        SetPlayerIndicatorActiveState(false);
    }

    private void OnInteract()
    {
        if (!InputsAllowed || !isDiveMashActive)
            return;
        IncreaseImpulseGauge(SwimmingStats.ImpulseGaugeMashIncrease);
        AudioManager.Instance.Play(AudioID.SFX_Swimming_PlayerInputs);
    }

    private void OnTouchBegin(int pointerId, Vector2 position)
    {
        if (!InputsAllowed)
            return;
        if (isDiveMashActive)
            IncreaseImpulseGauge(SwimmingStats.ImpulseGaugeMashIncrease);
        else if (!patternContainer.Initialized)
            patternContainer.Setup(pointerId, position);
        AudioManager.Instance.Play(AudioID.SFX_Swimming_PlayerInputs);
    }

    private void OnTouchEnd(int pointerId)
    {
        if (pointerId == patternContainer.TouchIndex)
            patternContainer.ResetTouch();
    }

    /// <summary>
    /// A way from a key or a stick counts as a swipe when it is the arrow's own, while swipes count, and when it comes
    /// in the rhythm of a stroke: a press is one whole stroke, where a drag must travel, so without it a hand
    /// hammering the key would out-swim any hand that swipes. A press too soon is lost and starts the wait again.
    /// </summary>
    private void OnKey(Vector2 way)
    {
        if (!AreSwipesOpen || !patternContainer.IsValidDirection(way))
            return;
        var inRhythm = !IsKeyStrokeUnderWay;
        strokeReadyAt = Frame.UnscaledTime + KeyStrokeSeconds;
        if (!inRhythm)
            return;
        patternContainer.ResetTouch();
        IncreaseTargetSpeed(SwimmingStats.SpeedGaugeIncrease);
        AudioManager.Instance.Play(AudioID.SFX_Swimming_PlayerInputs);
    }

    /// <summary>The arrow dims while a stroke by key or stick is under way, and lights up when the next may come.</summary>
    private void ShowKeyStroke()
    {
        var underWay = IsKeyStrokeUnderWay && AreSwipesOpen;
        if (underWay == strokeShownUnderWay)
            return;
        strokeShownUnderWay = underWay;
        foreach (var arrow in (ReadOnlySpan<ArrowVisual>)[largeArrow, horizontalArrow, verticalArrow])
        {
            if (arrow.visual.Object.Get<Image>() is { } image)
                image.Color = image.Color with { A = underWay ? UnderWayAlpha : 1 };
        }
    }

    private void IncreaseImpulseGauge(float value)
    {
        speedGauge.IncreaseMainSliderValue(value);
        if (speedGauge.Value < 1)
            return;
        speedGauge.SetMainSliderValue(1);
        maxPowerVfxAnimator?.SetTrigger(maxPowerTrigger);
        filledMashGauge = true;
    }

    /// <summary>The impulse gauge drains in real time, slow motion or not, until it has been filled once.</summary>
    private void DrainMash()
    {
        if (!isDiveMashActive || filledMashGauge)
            return;
        var rate = SwimmerPace.MashDrainRate(SwimmingStats, CurrentRoundData, MinigameData);
        speedGauge.DecreaseMainSliderValue(rate * Frame.UnscaledDeltaTime);
    }

    private void UpdateSpeed() => pace.UpdateSpeed(SwimmingStats, CurrentRoundData, Frame.DeltaTime);

    private void DecreaseTargetSpeed(float value) => pace.DecreaseTargetSpeed(SwimmingStats, value);

    private void IncreaseTargetSpeed(float percentageIncrease) =>
        pace.IncreaseTargetSpeed(SwimmingStats, percentageIncrease);

    private float GetCurrentSpeedGaugeDecrease() =>
        SwimmerPace.TargetDrainRate(SwimmingStats, CurrentRoundData, MinigameData, speedGauge.IsOverSubSlider);

    private void UpdateSpeedGauge() => speedGauge.SetMainSliderValue(pace.TargetShare(SwimmingStats));

    /// <summary>A stroke counts once, when it is long enough and close enough to the arrow's way.</summary>
    private void HandlePlayerDrag(PatternContainer pattern)
    {
        if (!pattern.Initialized)
            return;
        pattern.OnFingerMove(Swiping.Start + Swiping.Travel);
        pattern.MoveTrailWithFinger();
        var tolerance = CurrentRoundData.AngleTolerance * (SwimmingStats.AngleThresholdModifier + 1);
        if (!pattern.IsAngleValid(tolerance) || !pattern.IsMagnitudeValid())
            return;
        pattern.ResetTouch();
        IncreaseTargetSpeed(SwimmingStats.SpeedGaugeIncrease);
    }

    private void HandleBoostZone()
    {
        gradientLerpTimer = Math.Clamp(
            gradientLerpTimer + (speedGauge.IsOverSubSlider ? Frame.DeltaTime : -Frame.DeltaTime),
            0,
            timeForGradientLerp
        );
        speedGauge.LerpMainSliderColorRamp(timeForGradientLerp > 0 ? gradientLerpTimer / timeForGradientLerp : 0);
    }

    /// <summary>The arrow and the swipe of a length.</summary>
    private void SetNewPattern(int index)
    {
        var angle = CurrentRoundData.GetAngleForIndex(index);
        var arrow = IsAngleHorizontal(angle) ? horizontalArrow : verticalArrow;
        patternContainer.TargetVector = CurrentRoundData.GetTargetVector(index) * (Display.Height / ReferenceHeight);
        patternContainer.ResetTouch();
        largeArrow.visual.LocalRotation = Quaternion.Euler(0, 0, angle);
        arrow.visual.LocalRotation = Quaternion.Euler(0, 0, angle);
        handImageTransform.LocalRotation = Quaternion.Identity;
        arrowAnimator.targetTransform = arrow.parentPositioner;
    }

    internal static bool IsAngleHorizontal(float angle) => angle % RIGHT_ANGLE == 0 || angle % LEFT_ANGLE == 0;

    private void UpdatePosition()
    {
        if (Handler.PlayerPosition is not (> 0 and var position) || position == previousPosition)
            return;
        AudioManager.Instance.Play(
            previousPosition != 0 && position > previousPosition
                ? AudioID.SFX_UI_PlayerPositionUp
                : AudioID.SFX_UI_PlayerPositionDown
        );
        positionText.SetID(Utils.GetOrdinalNumber(position));
        positionText.SetParameter("0", $"{position}");
        PlaceBox?.SetActive(placeLanded);
        previousPosition = position;
    }

    private void UpdateRaceTimer() => RaceClock.Show(raceTimer, Handler.RaceTime);

    /// <summary>
    /// The player's place rides over its head while it swims, as in the other races; the finish shot's marker takes
    /// over for the last metres.
    /// </summary>
    private void UpdatePlaceTag()
    {
        if (PlayerSwimmer is not { } swimmer)
            return;
        var shown = isRacing && swimmer.IsRacing && !playerIndicator.Object.ActiveSelf;
        swimmer.ShowPlace(shown && Handler.PlayerPosition is > 0 and var position ? position : 0);
    }
}
