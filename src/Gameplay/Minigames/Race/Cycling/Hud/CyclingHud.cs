namespace Korvane.Game.Minigames.Cycling;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// Cycling's in-play HUD: taps raise the power, the power drains and sets the player's speed, and the track's switches
/// swap the power gauge for the balance arc. It also shows the clock, the laps, the speed, the match and the live place.
/// </summary>
public sealed partial class CyclingHud : BaseMinigameHud
{
    public const string SPEEDOMETER_SUFFIX = "km/h";

    public required TapPrompt tapPrompt;

    /// <summary>The vignette of normal play and of a balance section.</summary>
    public FadeInterval slowMotionEffectFade = new(0.18f, 0.6f);

    /// <summary>From world units a second to the kilometres an hour shown.</summary>
    public float speedUIMultiplier = 3.25f;
    public required CanvasGroup speedGaugeAlpha;
    public required CanvasGroup balanceGaugeAlpha;
    public required CanvasGroup canvasGroupFader;
    public required PowerGauge powerGauge;
    public required BalanceGauge balanceGauge;
    public required Label raceTimer;
    public required Label laps;
    public required Label largeLaps;
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;
    public required TextToTargetAnimator animator;
    public required TextToTargetAnimator lapsFinishAnimator;
    public required Label mashSpeedometer;
    public required Label balanceSpeedometer;
    public required Label countryTag;
    public required Image flag;
    public required Label playerName;

    private CyclingMinigameHandler? handler;
    private float powerIncreaseRate;
    private Timer? fadeCallbackTimer;
    private float speedInitiationTimer = float.PositiveInfinity;
    private bool isCompetitionOngoing;
    private bool updateTimer;
    private int shownPosition;
    private LocalizedText? shownLabel;

    /// <summary>The lowest and highest strength of the vignette.</summary>
    public readonly record struct FadeInterval(float MinFade, float MaxFade);

    /// <summary>A change between tapping and balance is running.</summary>
    public bool InTransition { get; private set; }

    /// <summary>The player's cyclist has been started, by a tap or by itself.</summary>
    public bool PlayerInteracted { get; private set; }
    public float Power => powerGauge.Value;
    public bool IsBalancing => balanceGauge.Object.ActiveSelf;
    public BalanceGauge Balance => balanceGauge;
    public CyclingMinigameHandler? Handler => handler;

    public CyclingStats CyclingStats => handler!.AthleteStats;
    public CyclingRoundData RoundData => handler!.CurrentRoundData;
    public CyclerAthleteController? PlayerCycler => handler?.PlayerCycler;
    public LocalizedText? PositionIndicator => PlayerCycler?.PositionIndicator;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        switch (message)
        {
            case MinigameEvents.CommandSet:
                tapPrompt.EnableTapPrompt();
                break;
            case MinigameEvents.CommandGo:
                (isCompetitionOngoing, updateTimer) = (true, true);
                break;
            case MinigameRoundEvents.RoundOver:
                isCompetitionOngoing = false;
                break;
            case DistanceEvents.AthleteCrossedFinishLine:
                UpdateLaps();
                // The clock stops on the time of the crossing, which the results show, not on the frame's.
                RaceClock.Show(raceTimer, PlayerCycler?.Data.Score.CurrentTotalScore ?? handler?.RaceTime ?? 0);
                powerGauge.Object.SetActive(false);
                (isCompetitionOngoing, updateTimer) = (false, false);
                break;
            case CyclingEvents.LapsFinished:
                largeLaps.Object.SetActive(true);
                StartRoutine(lapsFinishAnimator.Animate());
                AudioManager.Instance.Play(AudioID.SFX_Cycling_Lap);
                break;
            case CyclingEvents.BalanceGauge
                when isCompetitionOngoing && CyclingMessages.BalanceGauge.Is(message, data, out _):
                AudioManager.Instance.Play(AudioID.SFX_Cycling_TargetUI);
                StartRoutine(EnterBalanceGameplay());
                break;
            case CyclingEvents.MashGauge
                when isCompetitionOngoing && CyclingMessages.MashGauge.Is(message, data, out _):
                AudioManager.Instance.Stop(AudioID.SFX_Cycling_TargetUI);
                StartRoutine(ExitBalanceGameplay());
                PlaySFXBaseOnBalanceScore();
                break;
            case MinigameInteractionEvents.PlayerInteracted:
                AutoStartPlayer();
                break;
        }
    }

    /// <summary>A click on the world, Space or South: power, unless a change of layout runs or the arc shows.</summary>
    public void OnTap()
    {
        if (InputsAllowed && !InTransition && !IsBalancing)
            Interact();
    }

    public void SetDefaultValues()
    {
        PlayerInteracted = false;
        speedInitiationTimer = float.PositiveInfinity;
        powerIncreaseRate = 0;
    }

    /// <summary>The first tap of a round starts the cyclist; every tap adds power.</summary>
    public void Interact()
    {
        tapPrompt.DisableTapPrompt();
        if (!PlayerInteracted)
        {
            powerIncreaseRate = CyclingStats.PowerIncreaseRate;
            PlayerInteracted = true;
            MinigameMessages.PlayerInteracted.Send();
        }
        powerGauge.IncreaseMainSliderValue(powerIncreaseRate);
    }

    /// <summary>A player who has not tapped is started by the race after a while, at the lowest speed.</summary>
    public void AutoStartPlayer()
    {
        PlayerInteracted = true;
        powerIncreaseRate = CyclingStats.PowerIncreaseRate;
        tapPrompt.DisableTapPrompt();
    }

    public void ResetGauge()
    {
        powerGauge.SetMainSliderValue(0);
        powerGauge.SetSubSliderValue(powerGauge.MinMissZoneValue);
        powerGauge.ForcePowerDecrease = false;
        powerGauge.SetupTarget(RoundData.targetPercentage);
        powerGauge.ActivateBelowTargetVfx();
        aboveTarget = false;
        speedGaugeAlpha.Alpha = 1;
        powerGauge.Object.SetActive(true);
        balanceGauge.ResetState();
    }

    public void ResetUI()
    {
        PositionIndicator?.SetEmpty(true);
        (shownPosition, shownLabel) = (0, null);
        RaceClock.Show(raceTimer, 0);
        UpdateSpeedometer();
        ResetGauge();
        UpdateLaps();
        balanceGauge.Object.SetActive(false);
        balanceGaugeAlpha.Alpha = 0;
        InTransition = false;
        SetVignette(slowMotionEffectFade.MinFade);
    }

    /// <summary>Every frame, so written without allocating: two decimals in the language's mark, a space and the unit.</summary>
    public void UpdateSpeedometer()
    {
        var speed = (handler?.Speed ?? 0) * speedUIMultiplier;
        mashSpeedometer.SetNumber(speed, SpeedometerFormat);
        balanceSpeedometer.SetNumber(speed, SpeedometerFormat);
    }

    private const string SpeedometerFormat = "0.00' " + SPEEDOMETER_SUFFIX + "'";

    public void UpdateRaceTimer() => RaceClock.Show(raceTimer, handler?.RaceTime ?? 0);

    public void UpdatePosition()
    {
        if (PositionIndicator is not { } label || handler is null)
            return;

        var place = handler.PlayerPosition;
        if (place == shownPosition && label == shownLabel)
            return;

        if (shownPosition != 0 && place != shownPosition)
            AudioManager.Instance.Play(
                place > shownPosition ? AudioID.SFX_UI_PlayerPositionUp : AudioID.SFX_UI_PlayerPositionDown
            );
        (shownPosition, shownLabel) = (place, label);
        label.SetID(Utils.GetOrdinalNumber(place));
        label.SetParameter("0", $"{place}");
    }

    public void UpdateLaps()
    {
        if (handler is null || PlayerCycler is not { } cyclist)
            return;

        var total = handler.CyclingData.lapCount;
        var lap = Math.Clamp(cyclist.LapCount + 1, 1, Math.Max(total, 1));
        // Written only when it changes: the race asks every frame.
        if ((lap, total) == shownLaps)
            return;
        shownLaps = (lap, total);
        laps.Text = largeLaps.Text = $"{lap} / {total}";
    }

    private (int Lap, int Total) shownLaps;

    public void SetMatchName()
    {
        if (handler is null)
            return;

        var id = handler.IsFinalRound
            ? Services.MinigameService.GetFinalBracketNameID(handler.IsPlayingForGold)
            : Services.MinigameService.GetRoundNameID(handler.RoundCount - handler.CurrentRoundId - 1);
        matchName.SetID(id);
        largeMatchName.SetID(id);
    }

    public void SetFlag()
    {
        var country = Services.PlayerService.CountryCode;
        flag.ShowFlag(country);
        countryTag.Text = country.ToString();
        // The name as the player sees it everywhere else: a name never chosen reads in the player's language.
        playerName.Text = Services.PlayerService.DisplayName;
    }

    /// <summary>The result of the balance section just ridden, by the power that was kept.</summary>
    public void PlaySFXBaseOnBalanceScore()
    {
        if (handler is null)
            return;

        switch (handler.Data.ScoreBalance(powerGauge.Value))
        {
            case BalanceScore.Good:
                AudioManager.Instance.Play(AudioID.SFX_Cycling_BoostGood);
                AudioManager.Instance.Play(AudioID.AMB_Cycling_BoostCrowd);
                break;
            case BalanceScore.Great:
                AudioManager.Instance.Play(AudioID.SFX_Cycling_BoostGreat);
                AudioManager.Instance.Play(AudioID.AMB_Cycling_BoostCrowd);
                break;
            default:
                AudioManager.Instance.Play(AudioID.SFX_Cycling_BoostBad);
                break;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageRelay.Register(this, typeof(MinigameRoundEvents), typeof(DistanceEvents), typeof(CyclingEvents));
        handler = view?.GetMinigameHandler<CyclingMinigameHandler>();
        var gestures = SportGestures.On(this);
        var tap = gestures.Tap();
        tap.Where = _ => !IsBalancing;
        tap.Tapped += _ => OnTap();
        balanceGauge.control.Bind(gestures.Aim());
        balanceGauge.Object.SetActive(false);
        if (handler is not null)
            balanceGauge.SetHandler(handler);
        vignette = Scenes.Find<PostProcessVolume>()?.Profile;
        SetFlag();
    }

    protected override void OnDestroy()
    {
        foreach (var group in (ReadOnlySpan<CanvasGroup>)[speedGaugeAlpha, balanceGaugeAlpha, canvasGroupFader])
            group.KillTweens();
        fadeCallbackTimer?.Clear();
        animator.Dispose();
        lapsFinishAnimator.Dispose();
        SetVignette(slowMotionEffectFade.MinFade);
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        SetDefaultValues();
        SetMatchName();
        ResetUI();
        largeLaps.Object.SetActive(false);
        StartRoutine(animator.Animate());
        AudioManager.Instance.Play(AudioID.SFX_Cycling_QualificationUI);
        canvasGroupFader.KillTweens();
        canvasGroupFader.Alpha = 0;
        canvasGroupFader.FadeTo(1, 0.5f);
    }

    protected override void OnUpdate()
    {
        if (!isCompetitionOngoing || handler is null)
            return;

        UpdateSpeedometer();
        if (updateTimer)
            UpdateRaceTimer();
        UpdatePosition();
        UpdateLaps();
        if (!InTransition)
            UpdateSpeedGauge();
        if (InputsAllowed && PlayerInteracted)
            UpdateSpeedTimer();
    }
}
