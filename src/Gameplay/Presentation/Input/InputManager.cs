/*
 * Turns the reports of PlayerInput into contexts and hands each to the callback registered for its
 * action. OnCreate subscribes to PlayerInput and DestroyComponent undoes it; in between, OnAction
 * looks up the action in actionCallbacks and GetContext picks the context type from the control
 * scheme and the device. Keys and controller buttons get a new context per report, while a pointer
 * keeps one object from press to release, held in the list for the interface or the one for the
 * world. Those two lists are the shared state behind the pointer counts and lookups, and the world
 * touch mode is consulted only when a press begins.
 */
namespace Korvane.Core.Inputs;

/// <summary>
/// Passes the input actions on to the game as the current control scheme reads them, and tells the pointers that began
/// over the interface, which it holds back, from those that began over the world.
/// </summary>
public sealed class InputManager : MonoSingleton<InputManager>
{
    /// <summary>
    /// Both defaults are only stored here; SetDefaultTouchModes applies them. Until a mode is set,
    /// worldTouchMode holds Multi, the enum's zero value.
    /// </summary>
    public TouchMode defaultWorldTouchMode = TouchMode.SingleMouseMultiTouch;
    public TouchMode defaultUITouchMode = TouchMode.Single;
    public IReadOnlyList<ControlSchemeData> controlSchemes = [];
    public List<InputActionCallback> actionCallbacks = [];

    /// <summary>Where the devices' own events go, after the actions that they triggered.</summary>
    public Action<InputEvent>? deviceInputCallback;

    /// <summary>
    /// Both lists keep the order of the presses, so index 0 is the oldest pointer still held, and a
    /// release moves the later ones down by one.
    /// </summary>
    private readonly List<PointerActionContext> activeWorldPointers = [];
    private readonly List<PointerActionContext> activeUIPointers = [];
    private TouchMode worldTouchMode;

    /// <summary>The actions' source, on the same object. Without one the manager reports no input.</summary>
    public PlayerInput? PlayerInput => field ??= Get<PlayerInput>();

    /// <summary>
    /// Looked up anew on each read, so a change of scheme or of controlSchemes takes effect with
    /// the next report.
    /// </summary>
    public ControlScheme CurrentControlScheme => GetControlScheme(PlayerInput?.CurrentScheme.Name);

    /// <summary>Where a pointer was last reported, pressed or not.</summary>
    public Vector2 CurrentMousePosition { get; private set; }
    public int CurrentWorldPointerCount => activeWorldPointers.Count;
    public int CurrentUIPointerCount => activeUIPointers.Count;
    public int CurrentTotalPointerCount => CurrentWorldPointerCount + CurrentUIPointerCount;

    private IEnumerable<InputAction> Actions => PlayerInput?.Actions.Actions ?? [];

    /// <summary>
    /// All four edges count as outside: on a display 1920 wide, an X of 0 or 1920 fails and 1919.5
    /// passes.
    /// </summary>
    public static bool TouchInsideGameWindow(Vector2 touchPosition) =>
        touchPosition is { X: > 0, Y: > 0 } && touchPosition.X < Display.Width && touchPosition.Y < Display.Height;

    public PointerActionContext? GetWorldPointer(int index) => activeWorldPointers.ElementAtOrDefault(index);

    public PointerActionContext? GetUIPointer(int index) => activeUIPointers.ElementAtOrDefault(index);

    public bool IsOverUI(Vector2 position) => Pointers.IsOverInterface(position);

    public void EnableInputs() => PlayerInput?.Enabled = true;

    /// <summary>Stops all actions, after ending those that are held.</summary>
    public void DisableInputs() => PlayerInput?.Enabled = false;

    public void SetDefaultTouchModes()
    {
        SetUITouchMode(defaultUITouchMode);
        SetWorldTouchMode(defaultWorldTouchMode);
    }

    /// <summary>
    /// Only Single sets the flag; Multi and SingleMouseMultiTouch both clear it. Interface pointers
    /// already held stay in their list.
    /// </summary>
    public void SetUITouchMode(TouchMode mode)
    {
        Pointers.SinglePointer = mode == TouchMode.Single;
        this.Log("UI touch mode set to {0}", mode);
    }

    /// <summary>Also forgets the world pointers; one that is still pressed begins again when it next moves.</summary>
    public void SetWorldTouchMode(TouchMode mode)
    {
        worldTouchMode = mode;
        activeWorldPointers.Clear();
        this.Log("World touch mode set to {0}", mode);
    }

    /// <summary>
    /// The first entry with the name wins. With no match the result is None, on which OnAction logs
    /// an error and drops the report.
    /// </summary>
    public ControlScheme GetControlScheme(string? schemeName)
    {
        for (var i = 0; i < controlSchemes.Count; i++)
        {
            if (controlSchemes[i].NameFromActionAsset == schemeName)
                return controlSchemes[i].ControlScheme;
        }
        return ControlScheme.None;
    }

    /// <summary>
    /// The lists are copies, so adding to or removing from them leaves the actions' own bindings
    /// alone.
    /// </summary>
    public Dictionary<InputAction, List<InputBinding>> GetAllBindings() =>
        Actions.ToDictionary(action => action, action => action.Bindings.ToList());

    /// <summary>Moves a button's binding to the control at a path such as "&lt;Keyboard&gt;/space".</summary>
    public void OverrideBinding(ButtonBinding bindingToOverride, string overridePath)
    {
        // The binding must belong to one of the actions and the path must parse; otherwise the
        // binding keeps its control and the error names both. Without a PlayerInput there are no
        // actions, so this ends in the error too.
        if (
            Actions.Any(action => action.Bindings.Contains(bindingToOverride))
            && InputControl.TryParse(overridePath, out var control)
        )
            bindingToOverride.Control = control;
        else
            this.LogError("Failed applying override binding " + overridePath + " to " + bindingToOverride.Control);
    }

    protected override void OnCreate()
    {
        if (PlayerInput == null)
            this.LogError("There is no input action asset linked. Please link an input action asset");
        PlayerInput?.ActionTriggered += OnAction;
        PlayerInput?.SchemeChanged += OnSchemeChanged;
        PlayerInput?.DeviceInput += OnDeviceInput;
    }

    protected override void DestroyComponent()
    {
        PlayerInput?.ActionTriggered -= OnAction;
        PlayerInput?.SchemeChanged -= OnSchemeChanged;
        PlayerInput?.DeviceInput -= OnDeviceInput;
    }

    /// <summary>Texts that name a device's controls take the new device's words.</summary>
    private static void OnSchemeChanged(InputScheme scheme) => Localization.RefreshControlWords();

    private void OnDeviceInput(InputEvent input) => deviceInputCallback?.Invoke(input);

    private static PointerActionContext? Find(List<PointerActionContext> pointers, int inputId)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.InputID == inputId)
                return pointer;
        }
        return null;
    }

    private void OnAction(ActionEvent report)
    {
        if (CurrentControlScheme == ControlScheme.None)
        {
            this.LogError("Control scheme not supported");
            return;
        }

        // Only the first entry for an action is called, because the loop returns after it. An
        // action without an entry never reaches GetContext, so its pointers are not tracked
        // either.
        foreach (var (action, callback) in actionCallbacks)
        {
            if (action != report.Action)
                continue;
            // GetContext runs before the ignore check because it also updates the pointer lists: a
            // press that is held back must still be counted and, on release, removed.
            if (GetContext(report) is { } context and not PointerActionContext { ShouldIgnoreCallback: true })
                callback(context);
            return;
        }
    }

    /// <summary>
    /// A device that does not fit the scheme gives null and its report is dropped, such as a key
    /// under Touch. Controller takes reports of every device as buttons, so the pointer lists and
    /// CurrentMousePosition stand still under it.
    /// </summary>
    private ActionContext? GetContext(ActionEvent report) =>
        (CurrentControlScheme, report.Control.Device) switch
        {
            (ControlScheme.Touch, DeviceKind.Touchscreen) or (ControlScheme.Keyboard, DeviceKind.Mouse) =>
                GetPointerContext(report),
            (ControlScheme.Keyboard, DeviceKind.Keyboard) => new KeyboardActionContext(report),
            (ControlScheme.Controller, _) => new GamepadActionContext(report),
            _ => null,
        };

    private PointerActionContext? GetPointerContext(ActionEvent report)
    {
        var (contact, inputId, position) = report.Pointer;
        CurrentMousePosition = position;
        // An unknown id in contact is a new press. Without contact it is a hover, or the release
        // of a press that SetWorldTouchMode forgot, and only CurrentMousePosition changes.
        if ((Find(activeUIPointers, inputId) ?? Find(activeWorldPointers, inputId)) is not { } pointer)
            return contact ? BeginPointer(report) : null;

        pointer.Position = position;
        pointer.Started = false;
        pointer.Canceled = !contact;
        // IsOverUI is fixed at the press, so it names the list that holds the pointer even after a
        // drag across the interface's edge. Removal comes before the callback, so a listener to
        // the release sees counts without this pointer.
        if (!contact)
            (pointer.IsOverUI ? activeUIPointers : activeWorldPointers).Remove(pointer);
        return pointer;
    }

    /// <summary>
    /// Decides once, at the press, whether the pointer is held back; moving or lifting other
    /// fingers does not change it. In Single mode, finger A is reported and B, pressed while A is
    /// down, is ignored. If A lifts, B stays ignored until its own release, and a finger C pressed
    /// meanwhile is ignored too, since B still counts. The count is read before this pointer is
    /// added, or the first press would block itself.
    /// </summary>
    private PointerActionContext BeginPointer(ActionEvent press)
    {
        var isOverUI = IsOverUI(press.Pointer.Position);
        var pointer = new PointerActionContext(press)
        {
            Started = true,
            IsOverUI = isOverUI,
            ShouldIgnoreCallback = isOverUI || (worldTouchMode == TouchMode.Single && activeWorldPointers.Count > 0),
        };
        (isOverUI ? activeUIPointers : activeWorldPointers).Add(pointer);
        return pointer;
    }
}
