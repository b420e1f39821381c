using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// The zone that wanders along the balance arc, back and forth and at random turns, and the test of the rider's handle
/// against it: inside, the power drains slowly; outside, fast.
/// </summary>
public sealed class BalanceGaugeVisual : Component
{
    private static readonly int ArrowDirection = Animator.Hash("Direction");

    public required CyclingHud cyclingHud;
    public required UIBezierSpline uiSpline;
    public required RectTransform zoneHandle;

    /// <summary>The range of the arc that the zone slides over.</summary>
    public Interval zoneInterval = new(0.85f, 0.15f);
    public required RectTransform sliderHandle;

    /// <summary>The rectangle tested against the zone's.</summary>
    public required RectTransform sliderRectTransform;
    public Interval sliderInterval = new(0.95f, 0.05f);
    public required Image barColor;
    public Color sliderInsideZone = Color.White;
    public Color sliderOutsideZone = Color.White;
    public required BalanceGaugeControl controlHandle;

    /// <summary>Arrows on the zone: its parameter "Direction" is -1, 0 or 1.</summary>
    public required Animator animator;

    private float timeElapsed;
    private float sliderDuration;
    private bool isSliderGoingRight = true;
    private IEnumerator? sliderRoutine;
    private CyclingMinigameHandler? handler;
    private Timer? zoneSwitchTimer;
    private Timer? balanceDelayTimer;
    private bool zoneInside;
    private bool isPlayingSong;

    /// <summary>Two ends of a stretch of the arc, the larger first.</summary>
    public readonly record struct Interval(float Max, float Min);

    /// <summary>The drain that the HUD applies during the section, in power a second.</summary>
    public float DecreaseRate { get; private set; }
    public Interval SliderInterval => sliderInterval;
    public bool ZoneInside => zoneInside;

    /// <summary>Where the zone's middle is on the arc.</summary>
    public float ZoneValue =>
        zoneInterval.Min + (zoneInterval.Max - zoneInterval.Min) * Maths.Clamp01(timeElapsed / sliderDuration);

    private CyclingData CyclingData => handler!.Data;
    private CyclingStats CyclingStats => handler!.AthleteStats;
    private CyclingRoundData RoundData => handler!.CurrentRoundData;

    public void SetHandler(CyclingMinigameHandler cycling) => handler = cycling;

    public void ResetState()
    {
        sliderDuration = handler is null ? 1 : RoundData.timeToMakeOneSide * (1 + CyclingStats.ZoneSpeedReduction);
        timeElapsed = sliderDuration * 0.5f;
        barColor.Color = sliderInsideZone;
        MoveOnSpline(0.5f, zoneHandle);
        MoveOnSpline(0.5f, sliderHandle);
    }

    /// <summary>Stands an element across the arc at a point of it.</summary>
    public void MoveOnSpline(float t, RectTransform rect)
    {
        var (point, tangent) = (uiSpline.Evaluate(t), uiSpline.EvaluateTangent(t));
        rect.LocalPosition = new(point.X, point.Y, 0);
        var up = tangent.PerpendicularCCW();
        rect.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(-up.X, up.Y) * Maths.Rad2Deg);
    }

    /// <summary>Kept for the scene: places the handle without a finger.</summary>
    public void MoveCycle(float t) => MoveOnSpline(Math.Clamp(t, sliderInterval.Min, sliderInterval.Max), sliderHandle);

    public void SwitchZoneDirection()
    {
        isSliderGoingRight = !isSliderGoingRight;
        timeElapsed = Math.Clamp(timeElapsed, 0, sliderDuration);
        animator.SetInt(ArrowDirection, isSliderGoingRight ? 1 : -1);
    }

    public void StartZone()
    {
        if (sliderRoutine is not null)
            StopRoutine(sliderRoutine);
        sliderRoutine = DoSliderPingPong();
        StartRoutine(sliderRoutine);
    }

    /// <summary>Turns the zone at random moments within the round's range, one after another.</summary>
    public void InitTimer()
    {
        zoneSwitchTimer?.Clear();
        zoneSwitchTimer = Timer.Start(
            Rng.Range(RoundData.zoneMinSwitchTimer, RoundData.zoneMaxSwitchTimer),
            _ =>
            {
                SwitchZoneDirection();
                InitTimer();
            }
        );
    }

    public void UpdateDecreaseRate()
    {
        DecreaseRate = RoundData.decreaseRateOutsideZone;
        var (zoneRotation, sliderRotation) = (zoneHandle.LocalRotation, sliderRectTransform.LocalRotation);
        zoneHandle.LocalRotation = sliderRectTransform.LocalRotation = Quaternion.Identity;
        var (zone, slider) = (zoneHandle.ScreenRect, sliderRectTransform.ScreenRect);
        barColor.Color = sliderOutsideZone;

        var inside =
            Contains(zone, new(slider.X, slider.Y))
            && Contains(zone, new(slider.X + slider.Width, slider.Y + slider.Height));
        if (inside)
        {
            if (!zoneInside)
            {
                AudioManager.Instance.Play(AudioID.SFX_Cycling_TargetUI);
                AudioManager.Instance.Play(AudioID.SFX_Cycling_UIDrag);
                isPlayingSong = true;
            }
            zoneInside = true;
            DecreaseRate = RoundData.decreaseRateInsideZone;
            barColor.Color = sliderInsideZone;
        }
        else
        {
            if (zoneInside && isPlayingSong)
                StopDragSound();
            zoneInside = false;
        }

        (zoneHandle.LocalRotation, sliderRectTransform.LocalRotation) = (zoneRotation, sliderRotation);
    }

    protected override void OnEnable()
    {
        if (handler is null)
            return;

        SwitchZoneDirection();
        balanceDelayTimer?.Clear();
        balanceDelayTimer = Timer.Start(CyclingData.balanceGaugeStartingDelay, _ => OnTimerComplete());
    }

    protected override void OnDisable()
    {
        if (sliderRoutine is not null)
            StopRoutine(sliderRoutine);
        sliderRoutine = null;
        // A section that ends before its zone has started must not start it afterwards.
        balanceDelayTimer?.Clear();
        zoneSwitchTimer?.Clear();
        zoneInside = false;
        DecreaseRate = 0;
        animator.SetInt(ArrowDirection, 0);
        if (isPlayingSong)
            StopDragSound();
    }

    protected override void OnDestroy()
    {
        balanceDelayTimer?.Clear();
        zoneSwitchTimer?.Clear();
    }

    protected override void OnUpdate()
    {
        MoveOnSpline(Math.Clamp(controlHandle.SliderSplineValue, sliderInterval.Min, sliderInterval.Max), sliderHandle);
        if (handler is not null && !cyclingHud.InTransition)
            UpdateDecreaseRate();
    }

    private void OnTimerComplete()
    {
        if (!this.IsAlive)
            return;

        StartZone();
        InitTimer();
    }

    private IEnumerator DoSliderPingPong()
    {
        while (true)
        {
            MoveOnSpline(ZoneValue, zoneHandle);
            timeElapsed += isSliderGoingRight ? Frame.DeltaTime : -Frame.DeltaTime;
            if (timeElapsed >= sliderDuration || timeElapsed <= 0)
                SwitchZoneDirection();
            yield return null;
        }
    }

    private void StopDragSound()
    {
        AudioManager.Instance.Stop(AudioID.SFX_Cycling_UIDrag, 0.2f);
        isPlayingSong = false;
    }

    private static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X < rect.X + rect.Width && point.Y >= rect.Y && point.Y < rect.Y + rect.Height;
}
