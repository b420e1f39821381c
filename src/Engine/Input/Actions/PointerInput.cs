namespace Korvane.Engine.Input;

/// <summary>The state of a finger or the mouse, whose id is 0. The position is in pixels from the bottom left.</summary>
public readonly record struct PointerInput(bool Contact, int InputId, Vector2 Position);
