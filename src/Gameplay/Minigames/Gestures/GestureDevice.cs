namespace Korvane.Game.Minigames.Gestures;

/// <summary>The form in which the player last gave a gesture: what a sport's prompts should speak of.</summary>
public enum GestureDevice
{
    /// <summary>The mouse, or a finger on a touch screen.</summary>
    Pointer,
    Keys,
    Pad,
}
