namespace Korvane.Game.Minigames;

/// <summary>How a dragging finger moves a crosshair.</summary>
public enum ArcheryControlScheme
{
    Joystick,
    DirectInput,
}
