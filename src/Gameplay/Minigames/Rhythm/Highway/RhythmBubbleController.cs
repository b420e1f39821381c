namespace Korvane.Game.Minigames;

/// <summary>Holds a bubble note's span for the scene; it has no behaviour of its own.</summary>
public sealed class RhythmBubbleController : Component
{
    public RhythmBubbleData bubbleData = new(0, 0);
}
