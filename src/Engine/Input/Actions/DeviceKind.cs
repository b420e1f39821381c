namespace Korvane.Engine.Input;

/// <summary>The kinds of device that actions can be bound to.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Touchscreen,
    Gamepad,
}
