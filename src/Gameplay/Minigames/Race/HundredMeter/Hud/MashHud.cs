using Korvane.Game.AthleteModule;

namespace Korvane.Game.Minigames.HundredMeter;

/// <summary>Turns taps into power, and power into speed: above the line the sprinter gains, in the red they run out of breath.</summary>
public sealed class MashHud : DistanceHud
{
    public required TapPrompt tapPrompt;

    /// <summary>Said when the sprinter leaves on its own, late, because the player did not tap at the gun.</summary>
    public CanvasGroup? lateStart;
    public float lateStartSeconds = 1.6f;

    /// <summary>Over the gauge, what it asks for now: faster under the line, the pace past it, easing off near the red.</summary>
    public LocalizedText? paceHint;
    public CanvasGroup? paceHintGroup;
    public Color fasterColor = Color.White;
    public Color paceColor = Color.White;
    public Color easeOffColor = Color.White;

    /// <summary>How near the red the gauge comes before the hint says to ease off, as a share of the gauge.</summary>
    public float easeOffMargin = 0.1f;
    public required LocalizedText matchName;
    public required LocalizedText largeMatchName;
    public required TextToTargetAnimator animator;
    public float failTextInTime = 0.25f;
    public float failTextOutTime = 1;
    public required Label athleteName;
    public required Label country;
    public required Image countrySprite;
    public AudioID outOfBreathMale = AudioID.SFX_100m_OutOfBreath;
    public AudioID outOfBreathFemale = AudioID.SFX_100m_OutOfBreath_Female;

    private float powerIncreaseRate;
    private float forcePowerDecreaseValue;
    private float forcePowerDecreaseTimer;
    private bool forcePowerDecrease;
    private bool increaseSpeed;
    private float speedInitiationTimer;
    private float speedTimer;

    /// <summary>From 0 at the miss zone's smallest to 1 at its largest.</summary>
    private float missZoneGrowth;

    private HundredMeterStats Stats => handler.HundredMeterStats;

    public override void HandleMessage(Enum message, object[] data)
    {
        base.HandleMessage(message, data);
        // The prompt comes with the gun, when a tap starts the sprinter, not at the set command before it.
        if (message is MinigameEvents.CommandGo)
        {
            OfferPrompt();
        }
        else if (message is MinigameInteractionEvents.PlayerInteracted)
        {
            // Started by a tap, which has set the rate of the taps after it; or late, on its own, and then the first
            // tap still has its power, and the taps after it the athlete's rate.
            PlayerInteracted = true;
            tapPrompt.DisableTapPrompt();
        }
    }

    /// <summary>The gun has gone long since and the player has not tapped: the sprinter leaves anyway, and the HUD says so.</summary>
    public void StartLate()
    {
        if (PlayerInteracted)
            return;

        MinigameMessages.PlayerInteracted.Send();
        // In the tap hint's place, once the hint has faded.
        this.Delay(
            Wait.Seconds(tapPrompt.postTapDisplayTime),
            () =>
                lateStart?.FadeTo(
                    1,
                    failTextInTime,
                    () => this.Delay(Wait.Seconds(lateStartSeconds), () => lateStart.FadeTo(0, failTextOutTime))
                )
        );
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SportGestures.On(this).Tap().Tapped += OnTap;
    }

    /// <summary>A click, Space or South: power, unless the sprinter is out of breath.</summary>
    private void OnTap(GesturePress press)
    {
        if (forcePowerDecrease)
            return;

        powerGauge.IncreaseMainSliderValue(powerIncreaseRate);
        // A sprinter that left late keeps no more power a tap than one that left at the gun: at the beat the lesson
        // teaches, a tap of the first tap's power every quarter of a second would run it out of breath at the third.
        powerIncreaseRate = Stats.powerIncreaseRate - RoundData.powerPenalty;
        if (PlayerInteracted)
            return;
        PlayerInteracted = true;
        tapPrompt.DisableTapPrompt();
        MinigameMessages.PlayerInteracted.Send();
    }

    /// <summary>What the next tap adds to the gauge.</summary>
    public float TapPower => powerIncreaseRate;

    protected override void OnDestroy()
    {
        animator.Dispose();
        base.OnDestroy();
    }

    protected override void OnShowHud()
    {
        base.OnShowHud();
        var heatName = Services.MinigameService.GetRoundNameID(handler.RoundCount - handler.CurrentRoundId - 1);
        matchName.SetID(heatName);
        largeMatchName.SetID(heatName);
        AudioManager.Instance.Play(AudioID.SFX_100m_QualificationUI);
        StartRoutine(animator.Animate());
    }

    protected override void SetDefaultValues()
    {
        base.SetDefaultValues();
        var player = handler.PlayerRunner!.Data;
        athleteName.Text = player.AthleteName;
        country.Text = player.Country.ToString();
        countrySprite.ShowFlag(player.Country);

        powerIncreaseRate = Stats.initialPower;
        // As at the end of a long slowing down.
        (increaseSpeed, speedInitiationTimer, speedTimer, missZoneGrowth) = (
            false,
            float.PositiveInfinity,
            Stats.secondsForMinSpeed,
            0
        );
        forcePowerDecrease = false;
    }

    protected override void ResetUI()
    {
        base.ResetUI();
        lateStart?.Alpha = 0;
        paceHintGroup?.Alpha = 0;
        powerGauge.SetMainSliderValue(0);
        powerGauge.SetupTarget(RoundData.targetPercentage);
        powerGauge.ActivateBelowTargetVfx();
        powerGauge.DeactivateDangerZoneHitVfx();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsActive)
            return;

        ResizeMissZone();
        Drain();
        if (!InputsAllowed || !PlayerInteracted)
            return;

        RampSpeed();
        if (increaseSpeed != IsDriving)
            SwitchDirection();
        if (!forcePowerDecrease && powerGauge.IsOverSubSlider)
            RunOutOfBreath();
        ShowPace();
    }

    /// <summary>
    /// The sprinter speeds up while the gauge stands on or over the line, and slows under it; out of breath, it stops
    /// driving wherever the falling gauge stands, and after the heat's pause before slowing (the same as under the line)
    /// slides down its ramp until it has its breath back. A sprinter who mashed into the red would
    /// otherwise lose nothing while the gauge fell from the red to the line, and gain on one who kept the lesson's beat.
    /// </summary>
    private bool IsDriving => !forcePowerDecrease && powerGauge.Value >= RoundData.targetPercentage;

    /// <summary>What the gauge asks of the taps now, as the lesson says it.</summary>
    public static string PaceFor(float power, float target, float redFrom, float margin) =>
        power < target ? LocID.Minigames__100m_Gameplay_PaceFaster
        : power >= redFrom - margin ? LocID.Minigames__100m_Gameplay_PaceEase
        : LocID.Minigames__100m_Gameplay_PaceGood;

    private void ShowPace()
    {
        if (paceHint is null || paceHintGroup is null)
            return;
        // The gauge's own words, out of breath, stand alone.
        paceHintGroup.Alpha = forcePowerDecrease || !IsCompetitionOngoing ? 0 : 1;
        var pace = PaceFor(
            powerGauge.Value,
            RoundData.targetPercentage,
            1 - (powerGauge.subSlider?.Value ?? 0),
            easeOffMargin
        );
        if (paceHint.GetID() == pace)
            return;
        paceHint.SetID(pace, true);
        paceHint.DisplayText.Color = pace switch
        {
            LocID.Minigames__100m_Gameplay_PaceFaster => fasterColor,
            LocID.Minigames__100m_Gameplay_PaceEase => easeOffColor,
            _ => paceColor,
        };
    }

    private void OfferPrompt()
    {
        if (!PlayerInteracted)
            tapPrompt.EnableTapPrompt();
    }

    private void ResizeMissZone()
    {
        missZoneGrowth = Maths.MoveTowards(
            missZoneGrowth,
            increaseSpeed ? 1 : 0,
            Frame.DeltaTime / RoundData.secondsForMissZoneSizeChange
        );
        powerGauge.SetSubSliderValue(
            Maths.Lerp(RoundData.missZoneMinValue, RoundData.missZoneMaxValue, missZoneGrowth)
                * Stats.MissZoneSizeReduction
        );
    }

    private void Drain()
    {
        if (!forcePowerDecrease)
        {
            powerGauge.DecreaseMainSliderValue(RoundData.powerDecreaseRate * Frame.DeltaTime);
            powerGauge.DeactivateDangerZoneHitVfx();
            return;
        }

        forcePowerDecreaseTimer += Frame.DeltaTime;
        powerGauge.DecreaseMainSliderValue(
            forcePowerDecreaseValue / RoundData.missZoneHitDecreaseSeconds * Frame.DeltaTime
        );
        forcePowerDecrease = forcePowerDecreaseTimer < RoundData.missZoneHitDecreaseSeconds;
    }

    private void RampSpeed()
    {
        speedInitiationTimer += Frame.DeltaTime;
        if (speedInitiationTimer < (increaseSpeed ? RoundData.timeForSpeedIncrease : RoundData.timeForSpeedDecrease))
            return;

        speedTimer += Frame.DeltaTime * (increaseSpeed ? Drive : 1);
        if (increaseSpeed)
            handler.ModifyPlayerSpeed(Stats.minMoveSpeed, Stats.maxMoveSpeed, speedTimer, Stats.secondsForTopSpeed);
        else
            handler.ModifyPlayerSpeed(Stats.maxMoveSpeed, Stats.minMoveSpeed, speedTimer, Stats.secondsForMinSpeed);
    }

    /// <summary>How fast the sprinter climbs its ramp to top speed: the higher the gauge stands over the line, the faster.</summary>
    private float Drive =>
        DriveAt(
            powerGauge.Value,
            RoundData.targetPercentage,
            1 - (powerGauge.subSlider?.Value ?? 0),
            RoundData.driveAtLine
        );

    /// <summary>The drive of a gauge at <paramref name="power"/>: <paramref name="atLine"/> on the line, 1 at the red.</summary>
    public static float DriveAt(float power, float target, float redFrom, float atLine) =>
        Maths.Lerp(atLine, 1, redFrom > target ? Maths.Clamp01((power - target) / (redFrom - target)) : 1);

    /// <summary>Goes on from the point of the other ramp that has the same speed.</summary>
    private void SwitchDirection()
    {
        var (left, entered) = increaseSpeed
            ? (Stats.secondsForTopSpeed, Stats.secondsForMinSpeed)
            : (Stats.secondsForMinSpeed, Stats.secondsForTopSpeed);
        speedTimer = entered * Maths.Clamp01(1 - speedTimer / left);
        speedInitiationTimer = 0;
        increaseSpeed = !increaseSpeed;
        if (increaseSpeed)
            powerGauge.DeactivateBelowTargetVfx();
        else
            powerGauge.ActivateBelowTargetVfx();
    }

    private void RunOutOfBreath()
    {
        (forcePowerDecrease, forcePowerDecreaseTimer) = (true, 0);
        forcePowerDecreaseValue = powerGauge.Value - RoundData.missZoneHitDecreaseTarget;
        powerGauge.ActivateDangerZoneHitVfx(failTextInTime, failTextOutTime);
        handler.IncreaseFailCount();
        var isMale = Services.MinigameService.GetAthleteForCurrentSport().SelectedBodyType == BodyType.Male;
        AudioManager.Instance.Play(isMale ? outOfBreathMale : outOfBreathFemale);
    }
}
