namespace Korvane.Game.Minigames;

/// <summary>A path of points for a note to follow; kept for data that has one.</summary>
public sealed class FollowPattern : ManagedSubData
{
    public Vector2[] patternPoints = [];

    public IReadOnlyList<Vector2> PatternPoints => patternPoints;
}
