namespace Korvane.Engine.Input;

/// <summary>What a device reported.</summary>
public enum InputEventKind
{
    KeyDown,

    /// <summary>The system's auto-repeat of a held key, for text entry.</summary>
    KeyRepeat,
    KeyUp,
    Text,
    MouseMove,
    MouseDown,
    MouseUp,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    PadDown,
    PadUp,

    /// <summary>One of the controller's sticks moved.</summary>
    PadStick,
}
