namespace Korvane.Engine.Input;

/// <summary>The buttons of a game controller; face buttons go by their position.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Select,
    Guide,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
}
