namespace Korvane.Game.Minigames;

/// <summary>Where a bubble note starts and ends along its lane.</summary>
public sealed class RhythmBubbleData(float startPosition, float endPosition)
{
    public float startPosition = startPosition;
    public float endPosition = endPosition;
}
