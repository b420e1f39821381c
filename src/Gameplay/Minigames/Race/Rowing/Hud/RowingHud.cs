namespace Korvane.Game.Minigames.Rowing;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// The regatta's HUD, and the player's only oar: taps fill the start boost and each checkpoint's boost, and strokes on
/// the timing bar hold the boat's speed. Its four stroke states follow the race's commands and checkpoint views; each
/// frame they give the player's rower a speed to reach.
/// </summary>
public sealed class RowingHud : BaseMinigameHud
{
    public const string MAX_POWER_VFX_TRIGGER = "ActivateAnim";

    public required Label athleteName;
    public required Label country;
    public required Image countrySprite;
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;
    public required TextToTargetAnimator animator;
    public required PowerGauge boostGauge;
    public required RowingInputSlider rowingInputSlider;
    public required Label raceTimer;
    public required Label speedometer;
    public required Animator maxBoostVFXAnimator;
    public required TapPrompt tapPrompt;

    /// <summary>The grade of each boost, hidden between grades.</summary>
    public required LocalizedText mashResult;
    public Dictionary<GenericResults, Color> resultColors = [];
    public required CanvasGroup speedometerCanvasGroup;

    private readonly StateMachine<RowingHudParameterData> stateMachine = new();
    private RowingMinigameHandler? handler;
    private int previousPosition;
    private Timer? resultDisplayTimer;
    private string speedFormat = "0.00";

    public RowingMinigameHandler? Handler => handler;
    public RowingAthleteController? Athlete => handler?.PlayerAthlete;
    public RowingRoundData RoundData => handler!.CurrentRoundData;
    public RowingStats RowingStats => handler!.RowingStats;
    public LocalizedText? Position => Athlete?.ParameterData.Position;
    public RowingHudParameterData ParameterData => stateMachine.ParameterData;

    /// <summary>The stroke state that the HUD is in, for tests and the Playtest player.</summary>
    public BaseState<RowingHudParameterData>? StrokeState => stateMachine.CurrentState;

    /// <summary>The two ends of the timing bar, by the arrows or A and D, the d-pad or the stick leaned.</summary>
    public LaneGesture Ends { get; private set; } = null!;

    /// <summary>Grades a boost by the fill it ended with, and shows the grade for a while.</summary>
    public void SetBoostResult(float boostValue)
    {
        var data = handler!.MinigameData;
        var (grade, text) =
            boostValue >= data.PercentageForPerfect ? (GenericResults.Perfect, LocID.Minigames__All_Perfect_Input_Title)
            : boostValue >= data.PercentageForGood ? (GenericResults.Good, LocID.Minigames__All_Good_Input_Title)
            : (GenericResults.Fail, LocID.Minigames__All_Fail_Input_Title);
        if (grade is GenericResults.Fail)
            handler.IncreaseFailCount();
        mashResult.SetID(text);
        if (resultColors.TryGetValue(grade, out var color))
            mashResult.DisplayText.Color = color;
        mashResult.Object.SetActive(true);
        resultDisplayTimer?.Clear();
        resultDisplayTimer = Timer.Start(data.ResultDisplayDuration, _ => mashResult.Object.SetActive(false));
    }

    public void ActivateMaxBoostVFX() => maxBoostVFXAnimator.SetTrigger(MAX_POWER_VFX_TRIGGER);

    /// <summary>
    /// A grade or a miss is the word of a moment, and its timer stands still in a pause: it goes at once rather than
    /// wait behind the pause dialog for the game to go on.
    /// </summary>
    protected override void OnMinigamePaused()
    {
        resultDisplayTimer?.Clear();
        mashResult.Object.SetActive(false);
        rowingInputSlider.HideMiss();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        handler = view is null ? null : (RowingMinigameHandler?)view.GetMinigameHandler<BaseMinigameHandler>();
        InitializeStateMachine();

        var gestures = SportGestures.On(this);
        gestures.Tap().Tapped += _ => OnTap();
        var sides = Ends = gestures.Lanes(2);
        sides.Bind(0, [Key.Left, Key.A], [PadButton.Left]);
        sides.Bind(1, [Key.Right, Key.D], [PadButton.Right]);
        sides.StickWays = [-Vector2.UnitX, Vector2.UnitX];
        sides.Pressed += (side, _) => OnRhythmTap(side == 0 ? -Vector2.UnitX : Vector2.UnitX);

        mashResult.Object.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        InitializeElements();
        stateMachine.SetState<RowingIdleState>();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        ResetUI();
        SetMatchName();
        StartRoutine(animator.Animate());
        InitializeElements();
    }

    protected override void OnUpdate()
    {
        if (handler is null || handler.IsPaused)
            return;
        stateMachine.Update();
        UpdatePosition();
        UpdateRaceTimer();
        UpdateSpeedometer();
    }

    protected override void OnDestroy()
    {
        ParameterData.OnMaxBoostReached -= ActivateMaxBoostVFX;
        ParameterData.OnBoostCompleted -= SetBoostResult;
        animator.Dispose();
        stateMachine.Dispose();
        resultDisplayTimer?.Clear();
        base.OnDestroy();
    }

    /// <summary>Fills the record that the stroke states share, and listens for the grades of its boosts.</summary>
    private void InitializeStateMachine()
    {
        var parameters = ParameterData;
        (parameters.Hud, parameters.InputSlider, parameters.SpeedoMeterCanvasGroup) = (
            this,
            rowingInputSlider,
            speedometerCanvasGroup
        );
        (parameters.BoostGauge, parameters.TapPrompt) = (boostGauge, tapPrompt);
        parameters.OnMaxBoostReached += ActivateMaxBoostVFX;
        parameters.OnBoostCompleted += SetBoostResult;
    }

    /// <summary>A click on the water, Space or Enter, or the pad's South: a stroke in either green zone, or a boost tap.</summary>
    private void OnTap()
    {
        if (InputsAllowed)
            ParameterData.RaiseTap();
    }

    /// <summary>Left or right, by key, d-pad or stick: a stroke that counts only in that end's green zone.</summary>
    private void OnRhythmTap(Vector2 direction)
    {
        if (InputsAllowed)
            ParameterData.RaiseRhythmTap(direction);
    }

    /// <summary>The timing bar and the boost gauge sized for this round and this athlete.</summary>
    private void InitializeElements()
    {
        if (handler is null)
            return;
        var data = handler.MinigameData;
        rowingInputSlider.InitializeSlider(
            RoundData.CursorSpeed,
            RoundData.GreenZoneSizeFor(RowingStats),
            data.TimingBarWidth,
            data.TimingBarHeight,
            RoundData.FailInputVFXSeconds,
            RoundData.FailInputBlockSeconds,
            data.GoodTapEffectDuration
        );
        boostGauge.SetGaugeSize(data.BoostGaugeWidth, data.BoostGaugeHeight);
        speedFormat = $"0.00' {handler.SpeedUnits}'";
    }

    private void ResetUI()
    {
        RaceClock.Show(raceTimer, 0);
        if (Athlete?.Data is not { } player)
            return;
        athleteName.Text = player.AthleteName;
        country.Text = player.Country.ToString();
        countrySprite.ShowFlag(player.Country);
    }

    private void SetMatchName()
    {
        var heatName = Services.MinigameService.GetRoundNameID(handler!.RoundCount - 1 - handler.CurrentRoundId);
        matchName.SetID(heatName);
        largeMatchName.SetID(heatName);
        AudioManager.Instance.Play(AudioID.SFX_UI_QualificationUI);
    }

    private void UpdatePosition()
    {
        if (Athlete is not { } rower)
            return;
        var position = rower.Data.Position;
        if (position == previousPosition)
            return;
        var fellBack = previousPosition != 0 && position > previousPosition;
        AudioManager.Instance.Play(fellBack ? AudioID.SFX_UI_PlayerPositionUp : AudioID.SFX_UI_PlayerPositionDown);
        Position?.SetID(Utils.GetOrdinalNumber(position));
        Position?.SetParameter("0", $"{position}");
        previousPosition = position;
    }

    private void UpdateRaceTimer()
    {
        if (!handler!.RaceInProgress || Athlete is not { } rower)
            return;
        // Past the line the clock stands on the player's time, timed where the boat crossed.
        RaceClock.Show(raceTimer, rower.HasCompletedRace ? rower.Data.Score.CurrentTotalScore : handler.RaceTime);
    }

    private void UpdateSpeedometer()
    {
        if (stateMachine.CurrentState is null or RowingIdleState || Athlete is not { } rower)
            return;
        speedometer.SetNumber(rower.CurrentSpeed * 3.6f, speedFormat);
    }
}
