namespace Korvane.Engine.Input;

/// <summary>The two sticks of a game controller.</summary>
public enum PadStick
{
    Left,
    Right,
}
