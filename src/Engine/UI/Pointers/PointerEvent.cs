namespace Korvane.Engine.UI;

/// <summary>The state of one pointer, in screen pixels. Handlers get the same object for all of its events.</summary>
public sealed class PointerEvent
{
    /// <summary>Zero for the mouse.</summary>
    public int Id { get; init; }

    public Vector2 Position { get; set; }
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Notches of the wheel; y is positive away from the player.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>The topmost thing under the pointer.</summary>
    public PointerHit? Hit { get; set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }
}
