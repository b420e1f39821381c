namespace Korvane.Game.Minigames;

/// <summary>
/// Marks words that bubble up as they show, and holds their span: the lane HUD moves them from its start to its end,
/// in interface units above where they rest. It has no behaviour of its own.
/// </summary>
public sealed class RhythmBubbleController : Component
{
    public RhythmBubbleData bubbleData = new(0, 0);
}
