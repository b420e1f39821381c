namespace Korvane.Engine.Input;

/// <summary>A finger on the screen, and how far it has moved in this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
