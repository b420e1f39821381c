/*
 * Polls RawInput once per frame and passes each finger and each active mouse button as an
 * InputData to the delegate for its phase: begin, move, pause or end. The static properties give
 * access to the delegates of the single instance. Fingers bring their own phase and movement,
 * whereas for the mouse ReportMouse works both out from the button's state and the position stored
 * in mouseInputs.
 */
namespace Korvane.Core.CustomInputs;

/// <summary>Reports fingers and mouse buttons alike in every frame, without going through the input actions.</summary>
public sealed class CoreInputs : MonoSingleton<CoreInputs>
{
    public const int LEFT_MOUSE_BUTTON = (int)MouseButton.Left;
    public const int RIGHT_MOUSE_BUTTON = (int)MouseButton.Right;
    public const int MIDDLE_MOUSE_BUTTON = (int)MouseButton.Middle;
    /// <summary>
    /// Sizes mouseInputs and bounds the loop in OnUpdate, so a button with this number or a higher
    /// one is not polled.
    /// </summary>
    public const int MOUSE_BUTTON_COUNT = 3;

    /// <summary>
    /// The last report of each button, indexed by its number; ReportMouse takes the movement from
    /// it.
    /// </summary>
    private readonly InputData[] mouseInputs = new InputData[MOUSE_BUTTON_COUNT];
    private Action<InputData>? onTouchBegin;
    private Action<InputData>? onTouchMoved;
    private Action<InputData>? onTouchEnd;
    private Action<InputData>? onTouchCancel;
    private Action<InputData>? onTouchPause;

    /// <summary>
    /// This and the properties below are plain delegates, not events: += adds a handler, but =
    /// replaces those of all other subscribers.
    /// </summary>
    public static Action<InputData>? OnTouchBegin
    {
        get => Instance.onTouchBegin;
        set => Existing?.onTouchBegin = value;
    }
    public static Action<InputData>? OnTouchMove
    {
        get => Instance.onTouchMoved;
        set => Existing?.onTouchMoved = value;
    }
    public static Action<InputData>? OnTouchEnd
    {
        get => Instance.onTouchEnd;
        set => Existing?.onTouchEnd = value;
    }

    /// <summary>Kept for subscribers that tell a lost touch from a lifted one; a lost touch is reported as ended.</summary>
    public static Action<InputData>? OnTouchCancel
    {
        get => Instance.onTouchCancel;
        set => Existing?.onTouchCancel = value;
    }
    public static Action<InputData>? OnTouchPause
    {
        get => Instance.onTouchPause;
        set => Existing?.onTouchPause = value;
    }

    /// <summary>Set where touches also arrive as mouse buttons, so that they are not reported twice.</summary>
    public static bool SimulateMouseWithTouches { get; set; }

    // Unsubscribing during shutdown must not bring the singleton back.
    private static CoreInputs? Existing => IsInstanceNull ? null : Instance;

    protected override void OnUpdate()
    {
        for (var i = 0; i < RawInput.Touches.Count; i++)
            ReportTouch(RawInput.Touches[i]);
        // Skips the buttons of a real mouse as well, not just those that touches produce.
        if (SimulateMouseWithTouches)
            return;
        for (var button = LEFT_MOUSE_BUTTON; button < MOUSE_BUTTON_COUNT; button++)
            ReportMouse((MouseButton)button);
    }

    protected override void DestroyComponent() =>
        onTouchBegin = onTouchMoved = onTouchEnd = onTouchCancel = onTouchPause = null;

    /// <summary>
    /// Tests the interface at the current position in each report, so IsOverUI can change during a
    /// drag, unlike that of a PointerActionContext.
    /// </summary>
    private static InputData Describe(Vector2 position, Vector2 delta, int id) =>
        new(position, delta, id, Pointers.IsOverInterface(position));

    private void ReportTouch(Touch touch)
    {
        var subscribers = touch.Phase switch
        {
            TouchPhase.Began => onTouchBegin,
            TouchPhase.Moved => onTouchMoved,
            TouchPhase.Stationary => onTouchPause,
            _ => onTouchEnd,
        };
        subscribers.SafeInvoke(Describe(touch.Position, touch.Delta, touch.Id));
    }

    private void ReportMouse(MouseButton button)
    {
        var (pressed, released) = (RawInput.Mouse.WasPressed(button), RawInput.Mouse.WasReleased(button));
        // A button is no longer held in the frame of its release, so the release is checked too;
        // otherwise the end would not be reported.
        if (!released && !RawInput.Mouse.IsHeld(button))
            return;

        // Must be read before the slot is overwritten two lines below, or the movement would come
        // out as zero.
        var previous = mouseInputs[(int)button].ScreenPosition;
        // A press starts with no movement, because the slot still holds the end of the previous
        // press. After a release at (100, 100), a press at (400, 300) reports zero rather than
        // (300, 200); held at (410, 300) in the next frame, it reports (10, 0).
        var delta = pressed || previous == Vector2.Zero ? Vector2.Zero : RawInput.MousePosition - previous;
        var data = mouseInputs[(int)button] = Describe(RawInput.MousePosition, delta, (int)button);
        // The order matters: a release counts as an end even if the mouse moved in that frame, and
        // only a button that is merely held is split into pause and move.
        var subscribers =
            pressed ? onTouchBegin
            : released ? onTouchEnd
            : delta == Vector2.Zero ? onTouchPause
            : onTouchMoved;
        subscribers.SafeInvoke(data);
    }
}
