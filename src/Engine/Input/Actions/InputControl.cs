namespace Korvane.Engine.Input;

/// <summary>A key, a button or a finger.</summary>
public readonly record struct InputControl(DeviceKind Device, int Code)
{
    public static implicit operator InputControl(Key key) => new(DeviceKind.Keyboard, (int)key);

    public static implicit operator InputControl(MouseButton button) => new(DeviceKind.Mouse, (int)button);

    public static implicit operator InputControl(PadButton button) => new(DeviceKind.Gamepad, (int)button);

    // Past the buttons, so that a stick is not taken for the click of its own button.
    public static implicit operator InputControl(PadStick stick) => new(DeviceKind.Gamepad, 0x100 + (int)stick);

    /// <summary>Reads a path such as "&lt;Keyboard&gt;/space" or "&lt;Gamepad&gt;/south".</summary>
    public static bool TryParse(string path, out InputControl control)
    {
        InputControl? found = path.Split('/') switch
        {
            ["<Keyboard>", var name] when Enum.TryParse(name, true, out Key key) => key,
            ["<Mouse>", var name] when Enum.TryParse(name, true, out MouseButton button) => button,
            ["<Gamepad>", var name] when Enum.TryParse(name, true, out PadButton button) => button,
            _ => (InputControl?)null,
        };
        control = found.GetValueOrDefault();
        return found.HasValue;
    }

    /// <summary>The control that an event comes from; none for typed text and auto-repeat.</summary>
    internal static InputControl? Of(InputEvent input) =>
        input.Kind switch
        {
            InputEventKind.KeyDown or InputEventKind.KeyUp => input.Key,
            InputEventKind.MouseDown or InputEventKind.MouseUp or InputEventKind.MouseMove or InputEventKind.Wheel =>
                input.Button,
            InputEventKind.PadDown or InputEventKind.PadUp => input.PadButton,
            InputEventKind.PadStick => input.Stick,
            InputEventKind.TouchDown or InputEventKind.TouchMove or InputEventKind.TouchUp => new InputControl(
                DeviceKind.Touchscreen,
                input.TouchId
            ),
            _ => (InputControl?)null,
        };
}
