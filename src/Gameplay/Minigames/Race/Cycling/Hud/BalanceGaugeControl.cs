using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// The rider's handle on the balance arc. A finger that takes it moves it by its height on the screen; the up and down
/// keys, W and S, and the left stick move it too.
/// </summary>
public sealed class BalanceGaugeControl : Component
{
    public const int INVALID_TOUCH_ID = -1;

    /// <summary>The share of the arc that a held key or a full stick covers in a second.</summary>
    public float keySpeed = 0.9f;
    public required CyclingHud cyclingHud;
    public required UIBezierSpline uiSpline;

    /// <summary>Where a finger takes the handle, and whose height is the whole arc.</summary>
    public required RectTransform sliderHandleHitZone;
    public required RectTransform sliderHandle;
    public required Image sliderImg;
    public Color tapColor = Color.White;
    public required BalanceGaugeVisual balanceGaugeVisual;

    private CyclingMinigameHandler? handler;
    private float minZoneY;
    private float maxZoneY;
    private Vector2 touchDiff;
    private Color originalColor;
    private int currentFingerId = INVALID_TOUCH_ID;

    /// <summary>The handle's place on the arc, from 0 at its low end to 1 at its high end.</summary>
    public float SliderSplineValue { get; private set; } = 0.5f;
    public bool IsHeld => currentFingerId != INVALID_TOUCH_ID;

    public void SetHandler(CyclingMinigameHandler cycling) => handler = cycling;

    public void ResetState()
    {
        currentFingerId = INVALID_TOUCH_ID;
        touchDiff = Vector2.Zero;
        sliderImg.Color = originalColor;
        SliderSplineValue = 0.5f;
        MoveSlider();
    }

    public void MoveSlider() => balanceGaugeVisual.MoveOnSpline(SliderSplineValue, sliderHandle);

    /// <summary>The hit zone's lowest and highest screen heights, measured anew for a window that changed its size.</summary>
    public void CalculateHandleHitZone()
    {
        var rect = sliderHandleHitZone.ScreenRect;
        (minZoneY, maxZoneY) = (rect.Y, rect.Y + rect.Height);
    }

    public void OnTouchBegin(PointerActionContext context)
    {
        if (cyclingHud.InTransition || IsHeld || !Object.ActiveInHierarchy)
            return;

        CalculateHandleHitZone();
        var point = context.Position;
        var inZone = Contains(sliderHandleHitZone.ScreenRect, point);
        if (inZone)
            currentFingerId = context.InputID;

        var rotation = sliderHandle.LocalRotation;
        sliderHandle.LocalRotation = Quaternion.Identity;
        var handleRect = sliderHandle.ScreenRect;
        sliderHandle.LocalRotation = rotation;
        var onHandle = Contains(handleRect, point);
        if (onHandle)
            touchDiff = touchDiff with { Y = handleRect.Center.Y - point.Y };
        if (inZone || onHandle)
            sliderImg.Color = tapColor;
    }

    public void OnTouchMoved(PointerActionContext context)
    {
        if (!cyclingHud.InputsAllowed || context.InputID != currentFingerId)
            return;

        // Not clamped here: the handle's own range does that.
        var value = maxZoneY > minZoneY ? (context.Position.Y + touchDiff.Y - minZoneY) / (maxZoneY - minZoneY) : 0.5f;
        SetValue(value);
    }

    public void OnTouchEnd(PointerActionContext context)
    {
        if (context.InputID != currentFingerId)
            return;

        touchDiff = Vector2.Zero;
        sliderImg.Color = originalColor;
        currentFingerId = INVALID_TOUCH_ID;
    }

    protected override void OnCreate()
    {
        InputDispatcher.Instance.OnPointerBegin += OnTouchBegin;
        InputDispatcher.Instance.OnPointerMoved += OnTouchMoved;
        InputDispatcher.Instance.OnPointerEnd += OnTouchEnd;
        originalColor = sliderImg.Color;
    }

    protected override void OnDestroy()
    {
        InputDispatcher.Instance.OnPointerBegin -= OnTouchBegin;
        InputDispatcher.Instance.OnPointerMoved -= OnTouchMoved;
        InputDispatcher.Instance.OnPointerEnd -= OnTouchEnd;
    }

    protected override void OnUpdate()
    {
        if (!cyclingHud.InputsAllowed)
            return;

        if (!IsHeld && !cyclingHud.InTransition)
            SteerByKeys();
        MoveSlider();
    }

    // TODO: take the keys and the stick from the gesture layer's vertical drag once it lands.
    private void SteerByKeys()
    {
        var keys = RawInput.Keys;
        var lean =
            (keys.IsHeld(Key.Up) || keys.IsHeld(Key.W) ? 1 : 0)
            - (keys.IsHeld(Key.Down) || keys.IsHeld(Key.S) ? 1 : 0)
            + RawInput.LeftStick.Y;
        if (MathF.Abs(lean) > 0.15f)
            SetValue(SliderSplineValue + Math.Clamp(lean, -1, 1) * keySpeed * Frame.UnscaledDeltaTime);
    }

    private void SetValue(float value)
    {
        var range = balanceGaugeVisual.SliderInterval;
        SliderSplineValue = Math.Clamp(value, range.Min, range.Max);
        MoveSlider();
    }

    private static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X < rect.X + rect.Width && point.Y >= rect.Y && point.Y < rect.Y + rect.Height;
}
