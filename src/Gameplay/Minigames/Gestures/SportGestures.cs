namespace Korvane.Game.Minigames.Gestures;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>
/// A sport's input, read once for all its gestures. It hears the world's pointers (never one that began over the
/// interface), the keys and the controller's buttons, all from the <see cref="InputDispatcher"/>, and hands each of its
/// gestures only what the sport may take: nothing while <c>allowed</c> is false or the game takes no input, a press's
/// start once (not the three reports of a key), and the moves and the release of the source that began a gesture. A
/// gesture held when input stops is let go, and says so. Put one on a sport's in-play HUD with <see cref="On"/>, and
/// ask it for gestures.
/// </summary>
public sealed class SportGestures(Func<bool> allowed) : Component
{
    private readonly List<Gesture> gestures = [];
    private bool wasAllowed;

    /// <summary>The form that the player used last, for the prompts; at first that of the control scheme.</summary>
    public GestureDevice Device { get; private set; } = DeviceOfScheme();

    /// <summary>
    /// What moved an aim last: the pointer (a move or a press) or the steering keys or sticks. A press of Space or
    /// South changes nothing here, so a mouse that aims and a key that fires play together.
    /// </summary>
    public GestureDevice AimDevice { get; private set; } = DeviceOfScheme();

    /// <summary>Whether the sport takes input now.</summary>
    public bool IsAllowed => allowed() && InputManager.Instance.PlayerInput?.Enabled != false;

    /// <summary>Where the mouse or the last finger is, pressed or not, in screen pixels.</summary>
    public static Vector2 PointerPosition => InputManager.Instance.CurrentMousePosition;

    /// <summary>Where the arrows, WASD, the d-pad and the sticks point together (zero while input is not allowed).</summary>
    public Vector2 Steering => IsAllowed ? GestureBindings.Steering() : Vector2.Zero;

    /// <summary>Gestures for the in-play HUD of a sport, taking input while the HUD allows it.</summary>
    public static SportGestures On(BaseMinigameHud hud) =>
        hud.Object.Add(new SportGestures(() => hud.InputsAllowed && hud.IsActive));

    public TapGesture Tap() => Add(new TapGesture());

    public HoldGesture Hold() => Add(new HoldGesture());

    public AimGesture Aim() => Add(new AimGesture());

    public PullBackGesture PullBack() => Add(new PullBackGesture());

    public TraceGesture Trace() => Add(new TraceGesture());

    public LaneGesture Lanes(int count) => Add(new LaneGesture(count));

    /// <summary>A swipe of the pointer, or a way given by the arrows, the d-pad or a stick.</summary>
    public SwipeGesture Swipe() => Add(new SwipeGesture());

    /// <summary>Adds a gesture of the sport's own; gestures hear a press in the order they were added.</summary>
    public T Add<T>(T gesture)
        where T : Gesture
    {
        gestures.Add(gesture);
        return gesture;
    }

    protected override void OnEnable()
    {
        var dispatcher = InputDispatcher.Instance;
        dispatcher.OnPointerBegin += PointerDown;
        dispatcher.OnPointerMoved += PointerMoved;
        dispatcher.OnPointerEnd += PointerUp;
        dispatcher.OnDeviceInput += Read;
        wasAllowed = IsAllowed;
    }

    protected override void OnDisable()
    {
        var dispatcher = InputDispatcher.Instance;
        dispatcher.OnPointerBegin -= PointerDown;
        dispatcher.OnPointerMoved -= PointerMoved;
        dispatcher.OnPointerEnd -= PointerUp;
        dispatcher.OnDeviceInput -= Read;
        Interrupt();
    }

    protected override void OnUpdate()
    {
        if (!CheckAllowed())
            return;
        if (GestureBindings.SteeringDevice() is { } steering)
            Device = AimDevice = steering;
        // Keys and sticks steer at a hand's own pace, as the pointer moves: a sport's slow motion slows what the
        // player steers, not the hand. A paused game steers nothing.
        var seconds = Frame.TimeScale == 0 ? 0 : Frame.UnscaledDeltaTime;
        foreach (var gesture in gestures)
        {
            if (gesture.Enabled)
                gesture.OnTick(seconds);
        }
    }

    private static GestureDevice DeviceOfScheme() =>
        InputManager.Instance.CurrentControlScheme == ControlScheme.Controller
            ? GestureDevice.Pad
            : GestureDevice.Pointer;

    /// <summary>Lets go of every gesture on the frame that input stops.</summary>
    private bool CheckAllowed()
    {
        var now = IsAllowed;
        if (wasAllowed && !now)
            Interrupt();
        wasAllowed = now;
        return now;
    }

    private void Interrupt()
    {
        foreach (var gesture in gestures)
            gesture.OnInterrupted();
    }

    private void PointerDown(PointerActionContext pointer)
    {
        if (pointer.IsOverUI || !Utils.TouchInsideGameWindow(pointer.Position) || !CheckAllowed())
            return;
        Device = GestureDevice.Pointer;
        foreach (var gesture in gestures)
        {
            if (gesture.Enabled && gesture.OnPointerDown(pointer))
                return;
        }
    }

    private void PointerMoved(PointerActionContext pointer)
    {
        if (!CheckAllowed())
            return;
        foreach (var gesture in gestures)
        {
            if (gesture.Enabled)
                gesture.OnPointerMoved(pointer);
        }
    }

    private void PointerUp(PointerActionContext pointer)
    {
        foreach (var gesture in gestures)
        {
            if (gesture.Enabled)
                gesture.OnPointerUp(pointer);
        }
    }

    /// <summary>
    /// The devices' own events. A key typed into a text field, or a press that the interface's focus takes (Enter, and
    /// a controller's buttons), does not come; its release does, and lets go of what it held.
    /// </summary>
    private void Read(InputEvent input)
    {
        if (input.Kind is InputEventKind.MouseMove or InputEventKind.MouseDown or InputEventKind.TouchDown)
            Device = AimDevice = GestureDevice.Pointer;
        var (press, down) = input.Kind switch
        {
            InputEventKind.KeyDown => (GesturePress.OfKey(input.Key), true),
            InputEventKind.KeyUp => (GesturePress.OfKey(input.Key), false),
            InputEventKind.PadDown or InputEventKind.PadUp => (
                GesturePress.OfPad(input.PadButton),
                input.Kind == InputEventKind.PadDown
            ),
            _ => ((GesturePress?)null, false),
        };
        if (press is not { } button)
            return;
        if (!down)
        {
            foreach (var gesture in gestures)
            {
                if (gesture.Enabled)
                    gesture.OnButtonUp(button);
            }
            return;
        }

        if (!CheckAllowed())
            return;
        Device = button.Device;
        foreach (var gesture in gestures)
        {
            if (gesture.Enabled && gesture.OnButtonDown(button))
                return;
        }
    }
}
