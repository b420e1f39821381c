namespace Korvane.Game.Minigames;

/// <summary>Where a bubble starts and ends, in interface units above where its words rest.</summary>
public sealed class RhythmBubbleData(float startPosition, float endPosition)
{
    public float startPosition = startPosition;
    public float endPosition = endPosition;
}
