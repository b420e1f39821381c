using Korvane.Core.UI;

namespace Korvane.Game.Minigames.Cycling;

/// <summary>
/// The rider's handle on the balance arc. A finger or the mouse that takes it moves it by its height on the screen;
/// the arrows, W and S, the d-pad and the left stick move it with no press, through the HUD's free aim.
/// </summary>
public sealed class BalanceGaugeControl : Component
{
    public const int INVALID_TOUCH_ID = -1;

    /// <summary>How far the keys and the stick carry the handle in a second, in screen heights.</summary>
    public const float SteerSpeed = 0.5f;

    /// <summary>
    /// How far a stick's full lean carries it in a second: a light lean follows the zone as slowly as the keys, and a
    /// full one catches up with it after a turn.
    /// </summary>
    public const float StickSpeed = 1.2f;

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

    /// <summary>Takes its input from the HUD's aim: a press within the hit zone grabs the handle, steering moves it.</summary>
    public void Bind(AimGesture aim)
    {
        originalColor = sliderImg.Color;
        aim.SteersFreely = true;
        // Held arrows carry the handle half a screen height a second: quick enough to catch the zone
        // again after a turn seen a reaction late, slow enough that a short press does not overshoot it. A stick,
        // which can lean lightly, goes faster at its full lean.
        aim.SteerSpeed = SteerSpeed;
        aim.StickSpeed = StickSpeed;
        aim.Keys = [];
        aim.Buttons = [];
        aim.Where = point => Object.ActiveInHierarchy && !cyclingHud.InTransition && InHitZone(point);
        aim.Began += press => OnTouchBegin(press.PointerId, press.Position);
        aim.Moved += delta =>
        {
            if (aim.HeldBy is { Device: GestureDevice.Pointer } press)
                OnTouchMoved(press.PointerId, aim.Pointer);
            else
                Steer(delta.Y);
        };
        aim.Ended += (press, _) => OnTouchEnd(press.PointerId);
    }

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

    /// <summary>A press within the hit zone takes the handle; one on the handle itself keeps it from jumping to the finger.</summary>
    public void OnTouchBegin(int fingerId, Vector2 point)
    {
        if (cyclingHud.InTransition || IsHeld)
            return;

        CalculateHandleHitZone();
        var inZone = InHitZone(point);
        if (inZone)
            currentFingerId = fingerId;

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

    public void OnTouchMoved(int fingerId, Vector2 point)
    {
        if (!cyclingHud.InputsAllowed || fingerId != currentFingerId)
            return;

        // Not clamped here: the handle's own range does that.
        var span = maxZoneY - minZoneY;
        SetValue(span > 0 ? (point.Y + touchDiff.Y - minZoneY) / span : 0.5f);
    }

    public void OnTouchEnd(int fingerId)
    {
        if (fingerId != currentFingerId)
            return;

        touchDiff = Vector2.Zero;
        sliderImg.Color = originalColor;
        currentFingerId = INVALID_TOUCH_ID;
    }

    protected override void OnUpdate()
    {
        if (cyclingHud.InputsAllowed)
            MoveSlider();
    }

    /// <summary>The keys and the stick move the handle by as much of the arc as they move the aim up the screen.</summary>
    private void Steer(float pixels)
    {
        if (!cyclingHud.InputsAllowed || cyclingHud.InTransition || IsHeld || !Object.ActiveInHierarchy)
            return;

        CalculateHandleHitZone();
        var span = maxZoneY - minZoneY;
        if (span > 0)
            SetValue(SliderSplineValue + pixels / span);
    }

    private void SetValue(float value)
    {
        var range = balanceGaugeVisual.SliderInterval;
        SliderSplineValue = Math.Clamp(value, range.Min, range.Max);
        MoveSlider();
    }

    private bool InHitZone(Vector2 point) => Contains(sliderHandleHitZone.ScreenRect, point);

    private static bool Contains(Rect rect, Vector2 point) =>
        point.X >= rect.X && point.X < rect.X + rect.Width && point.Y >= rect.Y && point.Y < rect.Y + rect.Height;
}
