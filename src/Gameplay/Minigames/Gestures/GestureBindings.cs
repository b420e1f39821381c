namespace Korvane.Game.Minigames.Gestures;

/// <summary>
/// The keys and controller buttons that the gestures answer to, alike in every sport, and the held state that they
/// poll: the one place in the sports that reads the devices' state itself.
/// </summary>
public static class GestureBindings
{
    /// <summary>Press, hold, draw and pull: Space on the keyboard.</summary>
    public static readonly IReadOnlyList<Key> PressKeys = [Key.Space];

    /// <summary>A tap also takes Enter, which confirms everywhere else.</summary>
    public static readonly IReadOnlyList<Key> TapKeys = [Key.Space, Key.Enter, Key.KeypadEnter];

    /// <summary>Press, hold, draw and pull on a controller: South.</summary>
    public static readonly IReadOnlyList<PadButton> PressButtons = [PadButton.South];

    // The steering is read in every frame of play, so it walks these arrays as arrays: through the lists'
    // interface each walk took an enumerator from the heap, and the first compiled its generic code in play.
    private static readonly (Key Key, Vector2 Way)[] SteerKeyWays =
    [
        (Key.Up, Vector2.UnitY),
        (Key.W, Vector2.UnitY),
        (Key.Down, -Vector2.UnitY),
        (Key.S, -Vector2.UnitY),
        (Key.Left, -Vector2.UnitX),
        (Key.A, -Vector2.UnitX),
        (Key.Right, Vector2.UnitX),
        (Key.D, Vector2.UnitX),
    ];

    private static readonly (PadButton Button, Vector2 Way)[] SteerButtonWays =
    [
        (PadButton.Up, Vector2.UnitY),
        (PadButton.Down, -Vector2.UnitY),
        (PadButton.Left, -Vector2.UnitX),
        (PadButton.Right, Vector2.UnitX),
    ];

    /// <summary>The way that each steering key points, with y up.</summary>
    public static readonly IReadOnlyList<(Key Key, Vector2 Way)> SteerKeys = Array.AsReadOnly(SteerKeyWays);

    /// <summary>The d-pad steers as the keys do.</summary>
    public static readonly IReadOnlyList<(PadButton Button, Vector2 Way)> SteerButtons = Array.AsReadOnly(
        SteerButtonWays
    );

    /// <summary>
    /// Where the keys, the d-pad and both sticks point together, no longer than 1. The platform has already taken a
    /// stick's dead zone out.
    /// </summary>
    public static Vector2 Steering()
    {
        var way = Vector2.Zero;
        foreach (var (key, direction) in SteerKeyWays)
        {
            if (RawInput.Keys.IsHeld(key))
                way += direction;
        }
        foreach (var (button, direction) in SteerButtonWays)
        {
            if (RawInput.Pad.IsHeld(button))
                way += direction;
        }
        way = new(Math.Clamp(way.X, -1, 1), Math.Clamp(way.Y, -1, 1));
        if (way != Vector2.Zero)
            way = Vector2.Normalize(way);
        return (way + RawInput.LeftStick + RawInput.RightStick).ClampLength(1);
    }

    /// <summary>Whether either stick leans.</summary>
    public static bool StickLeans => RawInput.LeftStick != Vector2.Zero || RawInput.RightStick != Vector2.Zero;

    /// <summary>How far, and which way, a stick leans now.</summary>
    public static Vector2 Lean(PadStick stick) => stick == PadStick.Left ? RawInput.LeftStick : RawInput.RightStick;

    /// <summary>Whether a stick leans or a steering key or button is held, and by which device.</summary>
    public static GestureDevice? SteeringDevice()
    {
        if (StickLeans)
            return GestureDevice.Pad;
        foreach (var (button, _) in SteerButtonWays)
        {
            if (RawInput.Pad.IsHeld(button))
                return GestureDevice.Pad;
        }
        foreach (var (key, _) in SteerKeyWays)
        {
            if (RawInput.Keys.IsHeld(key))
                return GestureDevice.Keys;
        }
        return null;
    }
}
