using System.Collections;

namespace Korvane.Game.Inputs;

/// <summary>
/// The game's input actions as an object of their own: it builds the action asset from its definition and finds every
/// map and action by name. The game itself reads the asset that its boot scene holds, through <see cref="CreateReader"/>.
/// </summary>
public sealed class GameInputs : IEnumerable<InputAction>, IDisposable
{
    public const string TouchSchemeName = "Touch";
    public const string KeyboardSchemeName = "Keyboard";
    public const string ControllerSchemeName = "Controller";

    private const int TrackedTouches = 5;

    private readonly ActionMap general;
    private readonly InputAction generalSubmit;
    private readonly InputAction generalBack;
    private readonly InputAction generalDirection;
    private readonly InputAction generalPointer;
    private readonly InputAction generalInteract;
    private readonly ActionCallbacks<IGeneralActions> generalCallbacks;

    private readonly ActionMap ui;
    private readonly InputAction uiNavigate;
    private readonly InputAction uiSubmit;
    private readonly InputAction uiCancel;
    private readonly InputAction uiPoint;
    private readonly InputAction uiClick;
    private readonly InputAction uiScrollWheel;
    private readonly InputAction uiMiddleClick;
    private readonly InputAction uiRightClick;
    private readonly InputAction uiTrackedDevicePosition;
    private readonly InputAction uiTrackedDeviceOrientation;
    private readonly ActionCallbacks<IUIActions> uiCallbacks;

    private int touchSchemeIndex = -1;
    private int keyboardSchemeIndex = -1;
    private int controllerSchemeIndex = -1;

    public GameInputs()
        : this(Definition) { }

    /// <summary>Builds the asset from another definition; a map or action that it lacks is an error.</summary>
    internal GameInputs(Func<ActionAsset> definition)
    {
        Asset = definition();

        general = Asset.FindMap("General", throwIfNotFound: true)!;
        generalSubmit = Find(general, "Submit");
        generalBack = Find(general, "Back");
        generalDirection = Find(general, "Direction");
        generalPointer = Find(general, "Pointer");
        generalInteract = Find(general, "Interact");
        generalCallbacks = new(
            (generalSubmit, instance => instance.OnSubmit),
            (generalBack, instance => instance.OnBack),
            (generalDirection, instance => instance.OnDirection),
            (generalPointer, instance => instance.OnPointer),
            (generalInteract, instance => instance.OnInteract)
        );

        ui = Asset.FindMap("UI", throwIfNotFound: true)!;
        uiNavigate = Find(ui, "Navigate");
        uiSubmit = Find(ui, "Submit");
        uiCancel = Find(ui, "Cancel");
        uiPoint = Find(ui, "Point");
        uiClick = Find(ui, "Click");
        uiScrollWheel = Find(ui, "ScrollWheel");
        uiMiddleClick = Find(ui, "MiddleClick");
        uiRightClick = Find(ui, "RightClick");
        uiTrackedDevicePosition = Find(ui, "TrackedDevicePosition");
        uiTrackedDeviceOrientation = Find(ui, "TrackedDeviceOrientation");
        uiCallbacks = new(
            (uiNavigate, instance => instance.OnNavigate),
            (uiSubmit, instance => instance.OnSubmit),
            (uiCancel, instance => instance.OnCancel),
            (uiPoint, instance => instance.OnPoint),
            (uiClick, instance => instance.OnClick),
            (uiScrollWheel, instance => instance.OnScrollWheel),
            (uiMiddleClick, instance => instance.OnMiddleClick),
            (uiRightClick, instance => instance.OnRightClick),
            (uiTrackedDevicePosition, instance => instance.OnTrackedDevicePosition),
            (uiTrackedDeviceOrientation, instance => instance.OnTrackedDeviceOrientation)
        );
    }

    /// <summary>The actions of the General map, which the game plays with.</summary>
    public interface IGeneralActions
    {
        void OnSubmit(ActionEvent context);
        void OnBack(ActionEvent context);
        void OnDirection(ActionEvent context);
        void OnPointer(ActionEvent context);
        void OnInteract(ActionEvent context);
    }

    /// <summary>The actions of the UI map, for pointing at and moving through the interface.</summary>
    public interface IUIActions
    {
        void OnNavigate(ActionEvent context);
        void OnSubmit(ActionEvent context);
        void OnCancel(ActionEvent context);
        void OnPoint(ActionEvent context);
        void OnClick(ActionEvent context);
        void OnScrollWheel(ActionEvent context);
        void OnMiddleClick(ActionEvent context);
        void OnRightClick(ActionEvent context);
        void OnTrackedDevicePosition(ActionEvent context);
        void OnTrackedDeviceOrientation(ActionEvent context);
    }

    public ActionAsset Asset { get; }

    public string? BindingMask
    {
        get => Asset.BindingMask;
        set => Asset.BindingMask = value;
    }

    public IReadOnlyList<DeviceKind>? Devices
    {
        get => Asset.Devices;
        set => Asset.Devices = value;
    }

    public IReadOnlyList<InputScheme> ControlSchemes => Asset.Schemes;

    public GeneralActions General => new(this);
    public UIActions UI => new(this);

    public InputScheme TouchScheme => Scheme(TouchSchemeName, ref touchSchemeIndex);
    public InputScheme KeyboardScheme => Scheme(KeyboardSchemeName, ref keyboardSchemeIndex);
    public InputScheme ControllerScheme => Scheme(ControllerSchemeName, ref controllerSchemeIndex);

    /// <summary>
    /// The asset as the game ships it. Its first scheme is the one it starts in; a group that names no scheme (such as
    /// "Keyboard&amp;Mouse") selects nothing on its own.
    /// </summary>
    public static ActionAsset Definition()
    {
        string[] keyboard = [KeyboardSchemeName];
        // A controller plays the sports with the keys' actions: South taps, the d-pad steers and East goes back.
        string[] controller = [ControllerSchemeName];
        string[] pointers = ["Keyboard&Mouse", KeyboardSchemeName];
        string[] everyDevice = ["Keyboard&Mouse", "Gamepad", TouchSchemeName, "Joystick", "XR"];
        return new(
            [
                new(KeyboardSchemeName, DeviceKind.Keyboard, DeviceKind.Mouse),
                new(TouchSchemeName, DeviceKind.Touchscreen),
                new(ControllerSchemeName, DeviceKind.Gamepad),
            ],
            [
                new(
                    "General",
                    new(
                        "Submit",
                        new ButtonBinding(Key.Enter) { Groups = keyboard },
                        new ButtonBinding(Key.KeypadEnter) { Groups = keyboard }
                    ),
                    new(
                        "Back",
                        new ButtonBinding(Key.Escape) { Groups = [KeyboardSchemeName, TouchSchemeName] },
                        new ButtonBinding(PadButton.East) { Groups = controller },
                        new ButtonBinding(PadButton.Start) { Groups = controller }
                    ),
                    new(
                        "Direction",
                        [
                            .. ButtonBinding.Pad(Key.W, Key.S, Key.A, Key.D, "WASD", keyboard),
                            .. ButtonBinding.Pad(Key.Up, Key.Down, Key.Left, Key.Right, "Arrows", keyboard),
                            .. ButtonBinding.DPad("Gamepad", controller),
                        ]
                    ),
                    new(
                        "Pointer",
                        new MouseBinding(MouseButton.Left, MouseButton.Right)
                        {
                            Name = "MouseAndPen",
                            Groups = keyboard,
                        },
                        new TouchBinding(TrackedTouches) { Name = "Touch", Groups = [TouchSchemeName] }
                    ),
                    new(
                        "Interact",
                        new ButtonBinding(Key.Space),
                        new ButtonBinding(PadButton.South) { Groups = controller }
                    )
                ),
                new(
                    "UI",
                    new(
                        "Navigate",
                        [
                            .. ButtonBinding.DPad("Gamepad", "Gamepad", ControllerSchemeName),
                            // The right stick is the park camera's.
                            new StickBinding(PadStick.Left)
                            {
                                Name = "Gamepad",
                                Groups = ["Gamepad", ControllerSchemeName],
                            },
                            .. ButtonBinding.Pad(Key.W, Key.S, Key.A, Key.D, "Keyboard", pointers),
                            .. ButtonBinding.Pad(Key.Up, Key.Down, Key.Left, Key.Right, "Keyboard", pointers),
                        ]
                    ),
                    new(
                        "Submit",
                        new ButtonBinding(Key.Enter) { Groups = everyDevice },
                        new ButtonBinding(Key.KeypadEnter) { Groups = everyDevice },
                        new ButtonBinding(PadButton.South) { Groups = everyDevice }
                    ),
                    new(
                        "Cancel",
                        new ButtonBinding(Key.Escape) { Groups = everyDevice },
                        new ButtonBinding(PadButton.East) { Groups = everyDevice }
                    ),
                    new(
                        "Point",
                        new MouseBinding { Groups = pointers },
                        new TouchBinding(TrackedTouches) { Groups = [TouchSchemeName] }
                    ),
                    new(
                        "Click",
                        new MouseBinding(MouseButton.Left) { Groups = pointers },
                        new TouchBinding(TrackedTouches) { Groups = [TouchSchemeName] }
                    ),
                    // Nothing on this platform reads the wheel, a tracked controller's position or its rotation as an
                    // action; the interface scrolls from the raw wheel events.
                    new("ScrollWheel"),
                    new("MiddleClick", new ButtonBinding(MouseButton.Middle) { Groups = pointers }),
                    new("RightClick", new ButtonBinding(MouseButton.Right) { Groups = pointers }),
                    new("TrackedDevicePosition"),
                    new("TrackedDeviceOrientation")
                ),
            ]
        );
    }

    /// <summary>
    /// The boot scene's object that reads the asset and hands its General actions to an <see cref="InputDispatcher"/>.
    /// The interface points by itself; of the UI map, Navigate and Submit move and press the focus of a controller or
    /// of the arrow keys, and while that focus is on a control it takes Enter from the General map.
    /// </summary>
    public static SceneObject CreateReader()
    {
        var asset = Definition();
        InputAction General(string name) => asset.FindAction($"General/{name}", throwIfNotFound: true)!;
        InputAction UI(string name) => asset.FindAction($"UI/{name}", throwIfNotFound: true)!;

        return new SceneObject("Input")
            .With(new PlayerInput(asset))
            .With(new UINavigation(UI("Navigate"), UI("Submit")))
            .With(new InputDispatcher(), out var dispatcher)
            .With(
                new InputManager
                {
                    controlSchemes =
                    [
                        new(TouchSchemeName, ControlScheme.Touch),
                        new(KeyboardSchemeName, ControlScheme.Keyboard),
                        new(ControllerSchemeName, ControlScheme.Controller),
                    ],
                    actionCallbacks =
                    [
                        new(General("Pointer"), dispatcher.OnPointerCallback),
                        new(General("Submit"), Unfocused(dispatcher.OnSubmitCallback, keysToo: true)),
                        new(General("Direction"), Unfocused(dispatcher.OnDirectionCallback, keysToo: false)),
                        new(General("Back"), dispatcher.OnBackCallback),
                        new(General("Interact"), Unfocused(dispatcher.OnInteractCallback, keysToo: false)),
                    ],
                    deviceInputCallback = Unfocused(dispatcher.OnDeviceInputCallback),
                }
            );
    }

    public bool Contains(InputAction action) => Asset.Actions.Contains(action);

    /// <summary>
    /// Holds back what the focused control takes instead: its press (Enter, and a controller's South) and a
    /// controller's moves. Keys other than Enter still do their own work.
    /// </summary>
    private static Action<ActionContext> Unfocused(Action<ActionContext> callback, bool keysToo) =>
        context =>
        {
            if (!FocusTakes(context.Control.Device, keysToo))
                callback(context);
        };

    /// <summary>
    /// The same rule for the devices' own events: a press of Enter is Submit's, a controller's press any action's.
    /// Releases pass, so that what a press began before the focus showed can end.
    /// </summary>
    private static Action<InputEvent> Unfocused(Action<InputEvent> callback) =>
        input =>
        {
            var focusTakes = input switch
            {
                { Kind: InputEventKind.KeyDown, Key: Key.Enter or Key.KeypadEnter } => FocusTakes(
                    DeviceKind.Keyboard,
                    keysToo: true
                ),
                { Kind: InputEventKind.PadDown } => FocusTakes(DeviceKind.Gamepad, keysToo: false),
                _ => false,
            };
            if (!focusTakes)
                callback(input);
        };

    private static bool FocusTakes(DeviceKind device, bool keysToo) =>
        (keysToo || device == DeviceKind.Gamepad) && (UIFocus.HasControl || UIFocus.AtOnce() is not null);

    public IEnumerator<InputAction> GetEnumerator() => Asset.Actions.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Enable()
    {
        foreach (var map in Asset.Maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in Asset.Maps)
            map.Disable();
    }

    public InputAction? FindAction(string nameOrId, bool throwIfNotFound = false) =>
        Asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(Func<InputBinding, bool> match, out InputAction? action) =>
        Asset.FindBinding(match, out action);

    /// <summary>Switches every action off and lets go of every callback, which leaves the asset unused.</summary>
    public void Dispose()
    {
        Disable();
        generalCallbacks.Set(null);
        uiCallbacks.Set(null);
    }

    private static InputAction Find(ActionMap map, string name) =>
        map.FindAction(name) ?? throw new ArgumentException($"The action map {map.Name} has no action \"{name}\".");

    private InputScheme Scheme(string name, ref int index)
    {
        if (index == -1)
            index = Asset.FindScheme(name);
        return Asset.Schemes[index];
    }

    /// <summary>The General map's actions and callbacks.</summary>
    public readonly record struct GeneralActions(GameInputs Inputs)
    {
        public InputAction Submit => Inputs.generalSubmit;
        public InputAction Back => Inputs.generalBack;
        public InputAction Direction => Inputs.generalDirection;
        public InputAction Pointer => Inputs.generalPointer;
        public InputAction Interact => Inputs.generalInteract;
        public bool Enabled => Get().Enabled;

        public ActionMap Get() => Inputs.general;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IGeneralActions? instance) => Inputs.generalCallbacks.Add(instance);

        public void RemoveCallbacks(IGeneralActions instance) => Inputs.generalCallbacks.Remove(instance);

        public void SetCallbacks(IGeneralActions? instance) => Inputs.generalCallbacks.Set(instance);
    }

    /// <summary>The UI map's actions and callbacks.</summary>
    public readonly record struct UIActions(GameInputs Inputs)
    {
        public InputAction Navigate => Inputs.uiNavigate;
        public InputAction Submit => Inputs.uiSubmit;
        public InputAction Cancel => Inputs.uiCancel;
        public InputAction Point => Inputs.uiPoint;
        public InputAction Click => Inputs.uiClick;
        public InputAction ScrollWheel => Inputs.uiScrollWheel;
        public InputAction MiddleClick => Inputs.uiMiddleClick;
        public InputAction RightClick => Inputs.uiRightClick;
        public InputAction TrackedDevicePosition => Inputs.uiTrackedDevicePosition;
        public InputAction TrackedDeviceOrientation => Inputs.uiTrackedDeviceOrientation;
        public bool Enabled => Get().Enabled;

        public ActionMap Get() => Inputs.ui;

        public void Enable() => Get().Enable();

        public void Disable() => Get().Disable();

        public void AddCallbacks(IUIActions? instance) => Inputs.uiCallbacks.Add(instance);

        public void RemoveCallbacks(IUIActions instance) => Inputs.uiCallbacks.Remove(instance);

        public void SetCallbacks(IUIActions? instance) => Inputs.uiCallbacks.Set(instance);
    }
}
