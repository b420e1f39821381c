/*
 * Draws a power bar from values that its HUD pushes in: the main fill, the target line, and an
 * optional second fill for the miss zone. Nothing here moves by itself or judges a result; the HUD
 * sets or shifts the fill, reads Value and IsOverSubSlider, and switches the effects on and off.
 * The second slider, its image, the colour ramps and the fail text may be missing, and calls that
 * concern them then do nothing to them. Blinking needs SetupSubSliderBlink first, then
 * BlinkSubSlider in each frame.
 */
namespace Korvane.Game.Minigames;

/// <summary>A bar with a target line and a miss zone at its full end. It only shows: its HUD makes the rules.</summary>
public sealed class PowerGauge : Component
{
    public const string IS_BELOW_TARGET_BOOL = "IsBelowTarget";

    /// <summary>
    /// Chooses the axis along which SetupTarget places the target line; it does not turn the
    /// sliders.
    /// </summary>
    public bool isHorizontal = true;
    public required CanvasGroup canvasGroup;

    /// <summary>The bar's area, and the parent of the target line.</summary>
    public required RectTransform rectTransform;
    public required RectTransform targetTransform;
    public required Slider mainSlider;
    public required Image mainSliderImage;
    public Slider? subSlider;
    public Image? subSliderImage;

    /// <summary>The colours that a fill can be moved along.</summary>
    public Gradient? mainColorRamp;
    public Gradient? subColorRamp;

    public CanvasGroup? failTextCanvasGroup;
    public required Animator powerVfxAnimator;
    public required SceneObject dangerZoneHitVfx;

    private Color blinkStartColor;
    private Color blinkEndColor;
    private float minBlinkRate;
    private float maxBlinkRate;
    /// <summary>
    /// How far the blink has run, in sweeps from one colour to the other. It keeps growing until
    /// ResetBlink.
    /// </summary>
    private float pingPongT;

    // Kept here for a HUD with several gauges; the gauge itself reads none of them.
    public bool ForcePowerDecrease { get; set; }
    public float ForcePowerDecreaseTimer { get; set; }
    public float ForcePowerDecreaseValue { get; set; }
    public float MinMissZoneValue { get; set; }
    public float MaxMissZoneValue { get; set; }
    public bool IsOverTarget { get; set; }
    public bool Interacted { get; set; }
    public float MissZoneTimer { get; set; }
    public float PowerIncreaseRate { get; set; }
    public float NormalizedBlinkRate { get; set; }

    public float Value => mainSlider.Value;

    /// <summary>The main fill has entered the miss zone.</summary>
    public bool IsOverSubSlider => Value > 1 - (subSlider?.Value ?? 0);

    /// <summary>
    /// Despite its name, fadeSpeed is handed to FadeTo as a time, so a larger value fades more
    /// slowly.
    /// </summary>
    public void Show(float fadeSpeed) => canvasGroup.FadeTo(1, fadeSpeed);

    public void Hide(float fadeSpeed) => canvasGroup.FadeTo(0, fadeSpeed);

    /// <summary>Centres the gauge in its parent, over a fraction of its width.</summary>
    public void SetGaugeSize(float widthPercentage, float height)
    {
        var rect = (RectTransform)Transform;
        // The anchors lie half the width to each side of the middle: 0.6 gives 0.2 and 0.8.
        rect.AnchorMin = new(0.5f - widthPercentage / 2, 0.5f);
        rect.AnchorMax = new(0.5f + widthPercentage / 2, 0.5f);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = 0 };
        // With stretched anchors the size is added to their span, so 0 makes the width exactly
        // that share of the parent. The anchors meet in height, so there the value is the full
        // height.
        rect.SizeDelta = new(0, height);
    }

    /// <summary>
    /// Both anchors go to the same fraction along the bar, and the offset from them is cleared, so
    /// 0.75 puts the line three quarters of the way along. The other axis keeps its values.
    /// </summary>
    public void SetupTarget(float targetPercentage)
    {
        var axis = isHorizontal ? 0 : 1;
        targetTransform.AnchorMin = targetTransform.AnchorMin.WithElement(axis, targetPercentage);
        targetTransform.AnchorMax = targetTransform.AnchorMax.WithElement(axis, targetPercentage);
        targetTransform.AnchoredPosition = targetTransform.AnchoredPosition.WithElement(axis, 0);
    }

    public void ShowTarget() => targetTransform.Object.SetActive(true);

    public void HideTarget() => targetTransform.Object.SetActive(false);

    public void ShowSubSlider() => subSlider?.Object.SetActive(true);

    public void HideSubSlider() => subSlider?.Object.SetActive(false);

    public void SetMainSliderValue(float value) => mainSlider.Value = value;

    /// <summary>
    /// The miss zone is measured back from the full end: a value of 0.2 makes IsOverSubSlider true
    /// once the main fill is above 0.8. Without a second slider that limit is 1.
    /// </summary>
    public void SetSubSliderValue(float value) => subSlider?.Value = value;

    public void IncreaseMainSliderValue(float modifier) => mainSlider.Value += modifier;

    public void DecreaseMainSliderValue(float modifier) => mainSlider.Value -= modifier;

    public void SetMainSliderColor(Color color) => mainSliderImage.Color = color;

    public void SetSubSliderColor(Color color) => subSliderImage?.Color = color;

    /// <summary>
    /// Takes a position along the ramp, not a slider value. Without a ramp the fill keeps its
    /// colour.
    /// </summary>
    public void LerpMainSliderColorRamp(float lerpValue)
    {
        if (mainColorRamp is not null)
            SetMainSliderColor(mainColorRamp.Evaluate(lerpValue));
    }

    public void LerpSubSliderColorRamp(float lerpValue)
    {
        if (subColorRamp is not null)
            SetSubSliderColor(subColorRamp.Evaluate(lerpValue));
    }

    public void ActivateBelowTargetVfx() => powerVfxAnimator.SetBool(IS_BELOW_TARGET_BOOL, true);

    public void DeactivateBelowTargetVfx() => powerVfxAnimator.SetBool(IS_BELOW_TARGET_BOOL, false);

    /// <summary>
    /// Also sets the animator's below-target flag, which DeactivateDangerZoneHitVfx leaves set;
    /// DeactivateBelowTargetVfx clears it. The text starts to fade out only when its fade in has
    /// ended.
    /// </summary>
    public void ActivateDangerZoneHitVfx(float textIn, float textOut)
    {
        ActivateBelowTargetVfx();
        dangerZoneHitVfx.SetActive(true);
        failTextCanvasGroup?.FadeTo(1, textIn, () => failTextCanvasGroup.FadeTo(0, textOut));
    }

    public void DeactivateDangerZoneHitVfx() => dangerZoneHitVfx.SetActive(false);

    /// <summary>
    /// Only stores the values; the colour changes at the next BlinkSubSlider or ResetBlink.
    /// </summary>
    public void SetupSubSliderBlink(
        Color blinkStartColor,
        Color blinkEndColor,
        float minBlinkRate,
        float maxBlinkRate
    ) =>
        (this.blinkStartColor, this.blinkEndColor, this.minBlinkRate, this.maxBlinkRate) = (
            blinkStartColor,
            blinkEndColor,
            minBlinkRate,
            maxBlinkRate
        );

    /// <summary>Call each frame while the miss zone should blink: slowly at 0, fast at 1.</summary>
    public void BlinkSubSlider(float t)
    {
        // The progress is added up frame by frame, so a change of rate alters the speed without
        // making the colour jump. With rates of 1 and 5, a t of 0.5 gives 3 sweeps a second.
        pingPongT += Frame.DeltaTime * Maths.Lerp(minBlinkRate, maxBlinkRate, t);
        // PingPong folds the growing value back into 0 to 1, so 1.25 becomes 0.75, on the way back
        // to the start colour.
        SetSubSliderColor(Color.Lerp(blinkStartColor, blinkEndColor, Maths.PingPong(pingPongT, 1)));
    }

    public void ResetBlink()
    {
        // Starts the next blink from the start colour instead of from where the last one stopped.
        pingPongT = 0;
        SetSubSliderColor(blinkStartColor);
    }

    protected override void OnCreate() => failTextCanvasGroup?.Alpha = 0;
}
