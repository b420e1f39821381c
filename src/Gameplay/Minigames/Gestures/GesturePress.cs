namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// What began a press: one pointer (by its id), one key or one controller button, and where on the screen, in pixels
/// from the bottom left (the middle of the screen for a key or a button). Only that source moves or ends the gesture
/// that it began.
/// </summary>
public readonly record struct GesturePress(
    GestureDevice Device,
    int PointerId,
    Key Key,
    PadButton Button,
    Vector2 Position
)
{
    public static GesturePress OfPointer(int id, Vector2 position) =>
        new(GestureDevice.Pointer, id, Key.None, default, position);

    public static GesturePress OfKey(Key key) => new(GestureDevice.Keys, -1, key, default, Display.Size / 2);

    public static GesturePress OfPad(PadButton button) =>
        new(GestureDevice.Pad, -1, Key.None, button, Display.Size / 2);

    /// <summary>A controller's stick leaned one way (for lanes that a stick flicks).</summary>
    public static GesturePress OfStick(PadStick stick) =>
        new(
            GestureDevice.Pad,
            StickId,
            Key.None,
            stick == PadStick.Left ? PadButton.LeftStick : PadButton.RightStick,
            Display.Size / 2
        );

    private const int StickId = -2;

    /// <summary>Whether a release or a move came from the source that began the press.</summary>
    public bool IsFrom(GesturePress other) =>
        Device == other.Device && PointerId == other.PointerId && Key == other.Key && Button == other.Button;
}
