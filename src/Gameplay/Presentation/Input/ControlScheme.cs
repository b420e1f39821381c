namespace Korvane.Core.Inputs;

/// <summary>The family of devices that the player last used.</summary>
public enum ControlScheme
{
    None = -1,
    Touch,
    Keyboard,
    Controller,
}
