namespace Korvane.Game.Minigames.Cycling;

public sealed partial class CyclingHud
{
    private PostProcessProfile? vignette;
    private bool aboveTarget = true;

    /// <summary>The power drains, slowly in the zone of a balance section and fast outside it; the miss zone only flags.</summary>
    public void UpdateSpeedGauge()
    {
        PassivelyDecreasePowerGauge();
        ShowTarget();
        if (InputsAllowed && PlayerInteracted)
            CheckForGaugeDecrease();
    }

    /// <summary>The bar glows once the power is past its target line, where the speed is near its best.</summary>
    private void ShowTarget()
    {
        var above = powerGauge.Value >= RoundData.targetPercentage;
        if (above == aboveTarget)
            return;

        aboveTarget = above;
        if (above)
            powerGauge.DeactivateBelowTargetVfx();
        else
            powerGauge.ActivateBelowTargetVfx();
    }

    /// <summary>
    /// The drain goes on in the miss zone as anywhere: a flag that stopped it would keep a rider's speed through the
    /// balance sections and the rounds after.
    /// </summary>
    public void PassivelyDecreasePowerGauge()
    {
        var rate = IsBalancing ? balanceGauge.DecreaseRate : RoundData.powerDecreaseRate;
        powerGauge.DecreaseMainSliderValue(Frame.DeltaTime * rate);
    }

    /// <summary>Marks the power's entering the miss zone, and clears the mark when it leaves it.</summary>
    public void CheckForGaugeDecrease() => MarkMissZone(powerGauge);

    /// <summary>The mark of the miss zone, set as the power enters it and cleared as it leaves; it stops no drain.</summary>
    internal static void MarkMissZone(PowerGauge gauge)
    {
        var inMissZone = gauge.IsOverSubSlider;
        if (inMissZone && !gauge.ForcePowerDecrease)
        {
            gauge.ForcePowerDecreaseTimer = 0;
            gauge.ForcePowerDecreaseValue = gauge.Value;
            gauge.ForcePowerDecrease = true;
        }
        else if (!inMissZone)
            gauge.ForcePowerDecrease = false;
    }

    /// <summary>The speed follows the power: full at the stats' top-speed power.</summary>
    public void UpdateSpeedTimer()
    {
        speedInitiationTimer += Frame.DeltaTime;
        if (speedInitiationTimer < RoundData.timeForSpeedIncrease)
            return;

        var stats = CyclingStats;
        handler!.ModifyPlayerSpeed(stats.MinMoveSpeed, stats.MaxMoveSpeed, powerGauge.Value, stats.SecondsForTopSpeed);
    }

    /// <summary>Swaps one layout for the other: the balance gauge's object is on only in a section.</summary>
    public void SwitchGameplay()
    {
        balanceGauge.ResetState();
        balanceGauge.Object.SetActive(!balanceGauge.Object.ActiveSelf);
    }

    public IEnumerator EnterBalanceGameplay()
    {
        SwitchGameplay();
        InTransition = true;
        var data = handler!.Data;
        FadeGauge(speedGaugeAlpha, 0, data.gameplayFadeTime, null);
        yield return Wait.Seconds(data.gameplayTransitionTime);
        // The side is chosen once the balance camera has taken over, as it shows the two riders, before the arc shows.
        balanceGauge.SetSide(left: handler.OpponentRightInBalanceView());
        StartRoutine(
            FadeSlowMotionUI(slowMotionEffectFade.MinFade, slowMotionEffectFade.MaxFade, data.gameplayFadeTime)
        );
        FadeGauge(balanceGaugeAlpha, 1, data.gameplayFadeTime, null);
        InTransition = false;
    }

    public IEnumerator ExitBalanceGameplay()
    {
        InTransition = true;
        var data = handler!.Data;
        FadeGauge(balanceGaugeAlpha, 0, data.gameplayFadeTime, SwitchGameplay);
        StartRoutine(
            FadeSlowMotionUI(slowMotionEffectFade.MaxFade, slowMotionEffectFade.MinFade, data.gameplayFadeTime)
        );
        yield return Wait.Seconds(data.gameplayTransitionTime);
        if (!handler.OutroCamShow)
        {
            FadeGauge(speedGaugeAlpha, 1, data.gameplayFadeTime, null);
            tapPrompt.EnableTapPrompt();
        }
        InTransition = false;
    }

    public void FadeGauge(CanvasGroup gauge, float fadeValue, float duration, Action? callback)
    {
        gauge.KillTweens();
        gauge.FadeTo(fadeValue, duration);
        if (callback is null)
            return;

        fadeCallbackTimer?.Clear();
        fadeCallbackTimer = Timer.Start(duration, _ => callback());
    }

    public IEnumerator FadeSlowMotionUI(float startValue, float endValue, float duration)
    {
        SetVignette(startValue);
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Frame.DeltaTime;
            SetVignette(startValue + (endValue - startValue) * Maths.Clamp01(elapsed / duration));
            yield return null;
        }
        SetVignette(endValue);
    }

    private void SetVignette(float intensity) => vignette?.Vignette = intensity;
}
