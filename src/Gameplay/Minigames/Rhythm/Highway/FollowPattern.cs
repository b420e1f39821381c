namespace Korvane.Game.Minigames;

/// <summary>
/// A path of points for a note to follow, in interface units from where it starts: a lane's scored notes take it as
/// they fade from the hit ring.
/// </summary>
public sealed class FollowPattern : ManagedSubData
{
    public Vector2[] patternPoints = [];

    public IReadOnlyList<Vector2> PatternPoints => patternPoints;

    /// <summary>
    /// The point at <paramref name="share"/> of the path's length, from 0 at its first point to 1 at its last, clamped;
    /// the origin for a path without points, and its one point for a path of one.
    /// </summary>
    public Vector2 At(float share)
    {
        if (patternPoints.Length < 2)
            return patternPoints.Length == 0 ? Vector2.Zero : patternPoints[0];

        var length = 0f;
        for (var i = 1; i < patternPoints.Length; i++)
            length += Vector2.Distance(patternPoints[i - 1], patternPoints[i]);
        var left = Math.Clamp(share, 0, 1) * length;
        for (var i = 1; i < patternPoints.Length; i++)
        {
            var (from, to) = (patternPoints[i - 1], patternPoints[i]);
            var step = Vector2.Distance(from, to);
            if (left <= step && step > 0)
                return Vector2.Lerp(from, to, left / step);
            left -= step;
        }
        return patternPoints[^1];
    }
}
