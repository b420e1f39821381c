using Korvane.Core.UI;
using Korvane.VFX.RowingRipple;

namespace Korvane.Game.Minigames.Rowing;

/// <summary>
/// The timing bar: a cursor sweeps between a green zone at either end, and each visit to a zone wants one stroke in it.
/// A stroke in a zone is good; a stroke in no zone, a second stroke in one visit, or a visit let pass is a miss, after
/// which the bar refuses strokes for a grace time. A tap counts in either zone, a left or right press only in its own.
/// Values along the bar run from 0 at its left end to 1 at its right.
/// </summary>
public sealed class RowingInputSlider : Component
{
    public required Slider rightSuccessZone;
    public required Slider leftSuccessZone;
    public required SceneObject powerBarMissVFX;

    /// <summary>Seconds of a green zone's change of colour and scale.</summary>
    public float animationTime = 0.15f;
    public required RowingCursor rowingCursor;
    public required Image leftGreenZone;
    public required Image rightGreenZone;
    public Color greenZoneNormalColor = Color.White;
    public Color greenZonePressedColor = Color.White;
    public Vector3 greenZonePressedScale = Vector3.One;
    public RippleEffect? leftRipple;
    public RippleEffect? rightRipple;

    /// <summary>Each stroke's result: true for a good stroke, false for a miss.</summary>
    public event Action<bool>? HitCallback;

    private readonly StateMachine<RowingInputSliderParameterData> stateMachine = new();
    private CanvasGroup canvasGroup = null!;
    private float failVFXDisplayDuration;
    private float failGraceDuration;
    private float goodTapDuration;
    private Timer? failGraceTimer;
    private Timer? pressedTimer;
    private Timer? failVFXTimer;
    private bool isInFailGrace;
    private bool isInGreenZone;
    private bool isPressed;

    public RowingGreenZone LeftZone => stateMachine.ParameterData.LeftGreenZone;
    public RowingGreenZone RightZone => stateMachine.ParameterData.RightGreenZone;
    public RowingCursor Cursor => rowingCursor;
    public bool IsStopped => stateMachine.CurrentState is null or RowingInputSliderStoppedState;
    public float Alpha => canvasGroup.Alpha;

    protected override void OnCreate() => canvasGroup = Require<CanvasGroup>();

    protected override void OnFirstFrame() => canvasGroup.Alpha = 0;

    /// <summary>Sets the bar up for a round, and stops it.</summary>
    public void InitializeSlider(
        float cursorSpeed,
        float successZoneSize,
        float widthPercentage,
        float height,
        float failVFXDisplayDuration,
        float failGraceDuration,
        float goodTapDuration
    )
    {
        var record = stateMachine.ParameterData;
        rowingCursor.Initialize();
        record.OnNoInput -= OnNoHit;
        record.OnNoInput += OnNoHit;
        record.Cursor = rowingCursor;
        record.CursorSpeed = cursorSpeed;
        record.RightGreenZone = new(
            successZoneSize,
            rightGreenZone,
            greenZoneNormalColor,
            greenZonePressedColor,
            animationTime,
            greenZonePressedScale
        );
        record.LeftGreenZone = new(
            successZoneSize,
            leftGreenZone,
            greenZoneNormalColor,
            greenZonePressedColor,
            animationTime,
            greenZonePressedScale
        );
        leftSuccessZone.Value = successZoneSize;
        rightSuccessZone.Value = successZoneSize;
        this.failVFXDisplayDuration = failVFXDisplayDuration;
        this.failGraceDuration = failGraceDuration;
        this.goodTapDuration = goodTapDuration;
        Disable();

        var rect = (RectTransform)Transform;
        rect.AnchorMin = new(0.5f - widthPercentage / 2, 0.5f);
        rect.AnchorMax = new(0.5f + widthPercentage / 2, 0.5f);
        rect.SetOffsets(new(0, -height / 2), new(0, height / 2));
    }

    public void Show(float fadeSpeed) =>
        canvasGroup.FadeIn(fadeSpeed, () => stateMachine.ParameterData.IsHidden = false);

    /// <summary>Fades the bar out; it keeps running while hidden.</summary>
    public void Hide(float fadeSpeed) =>
        canvasGroup.FadeOut(fadeSpeed, () => stateMachine.ParameterData.IsHidden = true);

    /// <summary>The cursor sets off to the right from where it stands.</summary>
    public void Enable() => stateMachine.SetState<RowingInputSliderRightState>();

    public void Disable()
    {
        stateMachine.SetState<RowingInputSliderStoppedState>();
        HideMiss();
    }

    /// <summary>Takes the miss effect away at once.</summary>
    public void HideMiss()
    {
        failVFXTimer?.Clear();
        powerBarMissVFX.SetActive(false);
    }

    /// <summary>One stroke: a tap in the direction given (zero for either end), or a visit let pass.</summary>
    public void PerformInput(RhythmHitType hitType, Vector2 direction)
    {
        if (isInFailGrace || IsStopped)
            return;

        switch (hitType)
        {
            case RhythmHitType.NoHit:
                OnFailedInput();
                break;
            case RhythmHitType.Tap:
                AttemptTap(direction);
                break;
            default:
                this.LogError("Hit type {0} not supported", hitType.ToString());
                break;
        }
    }

    protected override void OnUpdate()
    {
        stateMachine.Update();
        UpdateCursor();
    }

    protected override void OnDestroy()
    {
        canvasGroup.KillFade();
        failGraceTimer?.Clear();
        pressedTimer?.Clear();
        failVFXTimer?.Clear();
        stateMachine.ParameterData.OnNoInput -= OnNoHit;
        leftGreenZone.KillTweens();
        rightGreenZone.KillTweens();
        stateMachine.Dispose();
    }

    private void UpdateCursor()
    {
        var inZone = IsCursorInLeftZone() || IsCursorInRightZone();
        if (inZone && !isInGreenZone)
            OnCursorEnterGreenZone();
        else if (!inZone && isInGreenZone)
            OnCursorExitGreenZone();
    }

    private void OnCursorEnterGreenZone()
    {
        isInGreenZone = true;
        if (!isInFailGrace)
            rowingCursor.SetGreenZoneVisual();
    }

    private void OnCursorExitGreenZone()
    {
        isInGreenZone = false;
        if (!isInFailGrace && !isPressed)
            rowingCursor.SetNormalVisual();
    }

    private bool IsCursorInLeftZone() => rowingCursor.Value <= leftSuccessZone.Value;

    private bool IsCursorInRightZone() => rowingCursor.Value >= 1 - rightSuccessZone.Value;

    private void AttemptTap(Vector2 direction)
    {
        bool good;
        if (Same(direction, new(-1, 0)))
            good = AttemptTapLeftZone();
        else if (Same(direction, new(1, 0)))
            good = AttemptTapRightZone();
        else if (Same(direction, Vector2.Zero))
            good = AttemptTapLeftZone() || AttemptTapRightZone();
        else
            return;

        if (!good)
            OnFailedInput();

        static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
    }

    private bool AttemptTapLeftZone() => AttemptTapZone(IsCursorInLeftZone(), LeftZone, leftRipple);

    private bool AttemptTapRightZone() => AttemptTapZone(IsCursorInRightZone(), RightZone, rightRipple);

    private bool AttemptTapZone(bool inZone, RowingGreenZone zone, RippleEffect? ripple)
    {
        if (!inZone || !zone.CanTap)
            return false;

        ripple?.PlayRipple();
        zone.DisableZone();
        HitCallback.SafeInvoke(true);
        rowingCursor.SetPressedGreenZoneVisual();
        rowingCursor.SetPressed();
        isPressed = true;
        pressedTimer?.Clear();
        pressedTimer = Timer.Start(
            goodTapDuration,
            _ =>
            {
                isPressed = false;
                rowingCursor.SetNonPressed();
                if (isInGreenZone)
                    rowingCursor.SetGreenZoneVisual();
                else
                    rowingCursor.SetNormalVisual();
            }
        );
        return true;
    }

    private void OnNoHit() => PerformInput(RhythmHitType.NoHit, Vector2.Zero);

    private void OnFailedInput()
    {
        ActivateFailHitVfx();
        HitCallback.SafeInvoke(false);
        isInFailGrace = true;
        rowingCursor.SetFailVisual();
        rowingCursor.SetFailPressed();
        failGraceTimer?.Clear();
        failGraceTimer = Timer.Start(
            failGraceDuration,
            _ =>
            {
                isInFailGrace = false;
                rowingCursor.SetNonPressed();
                if ((IsCursorInRightZone() && RightZone.CanTap) || (IsCursorInLeftZone() && LeftZone.CanTap))
                    rowingCursor.SetGreenZoneVisual();
                else
                    rowingCursor.SetNormalVisual();
            }
        );
    }

    private void ActivateFailHitVfx()
    {
        powerBarMissVFX.SetActive(true);
        failVFXTimer?.Clear();
        failVFXTimer = Timer.Start(failVFXDisplayDuration, _ => powerBarMissVFX.SetActive(false));
    }
}
