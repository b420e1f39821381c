namespace Korvane.Engine.Input;

/// <summary>One report from a device. Positions are in pixels from the bottom left.</summary>
public readonly record struct InputEvent(InputEventKind Kind)
{
    public Key Key { get; init; }
    public MouseButton Button { get; init; }
    public PadButton PadButton { get; init; }

    /// <summary>The stick that moved, for <see cref="InputEventKind.PadStick"/>.</summary>
    public PadStick Stick { get; init; }

    /// <summary>Tells fingers apart; from 1 up.</summary>
    public int TouchId { get; init; }

    public Vector2 Position { get; init; }

    /// <summary>Notches of the wheel (y is positive away from the user), or the stick's deflection.</summary>
    public Vector2 Value { get; init; }

    public string? Text { get; init; }

    public static InputEvent ForKey(Key key, bool down) =>
        new(down ? InputEventKind.KeyDown : InputEventKind.KeyUp) { Key = key };

    public static InputEvent ForText(string text) => new(InputEventKind.Text) { Text = text };

    public static InputEvent ForMouseMove(Vector2 position) => new(InputEventKind.MouseMove) { Position = position };

    public static InputEvent ForMouseButton(MouseButton button, bool down, Vector2 position) =>
        new(down ? InputEventKind.MouseDown : InputEventKind.MouseUp) { Button = button, Position = position };

    public static InputEvent ForWheel(Vector2 notches, Vector2 position) =>
        new(InputEventKind.Wheel) { Value = notches, Position = position };

    public static InputEvent ForPadButton(PadButton button, bool down) =>
        new(down ? InputEventKind.PadDown : InputEventKind.PadUp) { PadButton = button };

    /// <summary>A stick's deflection, up to a length of 1, with y up.</summary>
    public static InputEvent ForPadStick(PadStick stick, Vector2 deflection) =>
        new(InputEventKind.PadStick) { Stick = stick, Value = deflection };
}
