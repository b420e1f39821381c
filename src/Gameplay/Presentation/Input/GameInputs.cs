namespace Korvane.Game.Inputs;

/// <summary>The game's input actions, their bindings and its control schemes.</summary>
public sealed class GameInputs
{
    private const int TrackedTouches = 5;

    public GameInputs() =>
        Asset = new ActionAsset(
            [KeyboardScheme, TouchScheme, ControllerScheme],
            [Submit, Back, Direction, Pointer, Interact]
        );

    public static InputScheme TouchScheme { get; } = new("Touch", DeviceKind.Touchscreen);
    public static InputScheme KeyboardScheme { get; } = new("Keyboard", DeviceKind.Keyboard, DeviceKind.Mouse);
    public static InputScheme ControllerScheme { get; } = new("Controller", DeviceKind.Gamepad);

    public ActionAsset Asset { get; }

    public InputAction Submit { get; } =
        new(nameof(Submit), new ButtonBinding(Key.Enter), new ButtonBinding(Key.KeypadEnter));
    public InputAction Back { get; } = new(nameof(Back), new ButtonBinding(Key.Escape));
    public InputAction Direction { get; } =
        new(
            nameof(Direction),
            [
                .. ButtonBinding.Pad(Key.W, Key.S, Key.A, Key.D),
                .. ButtonBinding.Pad(Key.Up, Key.Down, Key.Left, Key.Right),
            ]
        );
    public InputAction Pointer { get; } =
        new(nameof(Pointer), new MouseBinding(MouseButton.Left, MouseButton.Right), new TouchBinding(TrackedTouches));
    public InputAction Interact { get; } = new(nameof(Interact), new ButtonBinding(Key.Space));

    /// <summary>The object that reads these actions and hands them to an <see cref="InputDispatcher"/>.</summary>
    public SceneObject CreateReader() =>
        new SceneObject("Input")
            .With(new PlayerInput(Asset))
            .With(new InputDispatcher(), out var dispatcher)
            .With(
                new InputManager
                {
                    controlSchemes =
                    [
                        new(TouchScheme.Name, ControlScheme.Touch),
                        new(KeyboardScheme.Name, ControlScheme.Keyboard),
                        new(ControllerScheme.Name, ControlScheme.Controller),
                    ],
                    actionCallbacks =
                    [
                        new(Pointer, dispatcher.OnPointerCallback),
                        new(Submit, dispatcher.OnSubmitCallback),
                        new(Direction, dispatcher.OnDirectionCallback),
                        new(Back, dispatcher.OnBackCallback),
                        new(Interact, dispatcher.OnInteractCallback),
                    ],
                }
            );
}
