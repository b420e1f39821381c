/*
 * Turns each SDL event into at most one engine event, with positions in pixels counted from the
 * bottom. Translate picks a helper by event type. Keys and mouse buttons need no memory, but
 * fingers and sticks are tracked between events, so one instance must see the events in order.
 */
using Korvane.Engine.Input;
using SDL;
using static SDL.SDL_EventType;

namespace Korvane.Desktop;

/// <summary>Turns SDL's device events into the engine's.</summary>
internal sealed class InputTranslator(GameWindow window)
{
    /// <summary>
    /// A share of full deflection, applied to each axis separately.
    /// </summary>
    private const float StickDeadZone = 0.2f;

    /// <summary>
    /// The index is the slot, and null marks a free one. Entries are not removed, since that would
    /// shift the slots of fingers still down.
    /// </summary>
    private readonly List<SDL_FingerID?> fingers = [];
    /// <summary>
    /// SDL reports one axis at a time, so the other must be remembered to form the whole vector.
    /// </summary>
    private Vector2 left;
    private Vector2 right;

    /// <summary>Null for an event that the game has no use for.</summary>
    public InputEvent? Translate(in SDL_Event next) =>
        next.Type switch
        {
            SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => FromKey(next.key),
            SDL_EVENT_TEXT_INPUT => InputEvent.ForText(next.text.GetText() ?? ""),
            SDL_EVENT_MOUSE_MOTION => InputEvent.ForMouseMove(window.ToPixels(next.motion.x, next.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => FromButton(next.button),
            SDL_EVENT_MOUSE_WHEEL => InputEvent.ForWheel(
                new(next.wheel.x, next.wheel.y),
                window.ToPixels(next.wheel.mouse_x, next.wheel.mouse_y)
            ),
            SDL_EVENT_FINGER_DOWN => FromFinger(InputEventKind.TouchDown, next.tfinger),
            SDL_EVENT_FINGER_MOTION => FromFinger(InputEventKind.TouchMove, next.tfinger),
            SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => FromFinger(InputEventKind.TouchUp, next.tfinger),
            SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when Enum.IsDefined((PadButton)next.gbutton.button) =>
                InputEvent.ForPadButton((PadButton)next.gbutton.button, next.gbutton.down),
            SDL_EVENT_GAMEPAD_AXIS_MOTION => FromAxis(next.gaxis),
            _ => null,
        };

    // SDL's scan codes are USB usage ids too.
    private static InputEvent? FromKey(in SDL_KeyboardEvent key) =>
        !Enum.IsDefined((Key)key.scancode) ? null
        : key.repeat ? new InputEvent(InputEventKind.KeyRepeat) { Key = (Key)key.scancode }
        : InputEvent.ForKey((Key)key.scancode, key.down);

    private InputEvent? FromButton(in SDL_MouseButtonEvent click)
    {
        MouseButton? button = click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };
        return button is null
            ? null
            : InputEvent.ForMouseButton(button.Value, click.down, window.ToPixels(click.x, click.y));
    }

    // Finger ids are arbitrary 64-bit numbers; the engine gets the lowest free slot.
    private InputEvent? FromFinger(InputEventKind kind, in SDL_TouchFingerEvent finger)
    {
        if (kind == InputEventKind.TouchDown)
        {
            // With A and B down, lifting A leaves a free slot and B. A new finger C then takes the
            // first slot and TouchId 1, while B keeps TouchId 2.
            if (!fingers.Contains(null))
                fingers.Add(null);
            fingers[fingers.IndexOf(null)] = finger.fingerID;
        }

        int slot = fingers.IndexOf(finger.fingerID);
        // A finger that was not seen going down has no slot, so its movement and lifting are
        // ignored.
        if (slot < 0)
            return null;
        // The slot number was read above, so the lifting event still carries its id.
        if (kind == InputEventKind.TouchUp)
            fingers[slot] = null;
        // SDL gives fingers as fractions of the window from the top: (0.25, 0.25) on 1280x720
        // pixels becomes (320, 540).
        return new InputEvent(kind)
        {
            TouchId = slot + 1,
            Position = new Vector2(finger.x, 1 - finger.y) * Display.Size,
        };
    }

    private InputEvent? FromAxis(in SDL_GamepadAxisEvent motion)
    {
        float value = (float)motion.value / short.MaxValue;
        // A raw 6000 is about 0.18 and counts as centred; 8000 is about 0.24 and passes unscaled.
        if (MathF.Abs(value) < StickDeadZone)
            value = 0;

        // SDL's vertical axes grow downwards, hence the minus signs.
        return motion.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => Move(PadStick.Left, ref left, left.WithX(value)),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => Move(PadStick.Left, ref left, left.WithY(-value)),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX => Move(PadStick.Right, ref right, right.WithX(value)),
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY => Move(PadStick.Right, ref right, right.WithY(-value)),
            _ => null,
        };
    }

    private static InputEvent? Move(PadStick side, ref Vector2 stick, Vector2 next)
    {
        // A stick trembling inside the dead zone stays at zero and sends nothing.
        if (next == stick)
            return null;
        // Stored unclamped, so that the next single-axis event combines with the true other axis.
        // A full diagonal of (1, 1) is sent as about (0.71, 0.71).
        stick = next;
        return InputEvent.ForPadStick(side, next.ClampLength(1));
    }
}
