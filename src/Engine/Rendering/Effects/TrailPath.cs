namespace Korvane.Engine.Rendering;

/// <summary>The points that a trail has laid, oldest first, each with the time it was laid.</summary>
internal sealed class TrailPath(int mostPoints)
{
    private readonly List<(Vector3 Position, float Time)> points = new(mostPoints);

    public int Count => points.Count;
    public (Vector3 Position, float Time) this[int index] => points[index];

    public void Clear() => points.Clear();

    /// <summary>Drops the points older than the lifetime, and the oldest of too many; says whether any went.</summary>
    public bool Expire(float now, float lifetime)
    {
        var expired = 0;
        while (expired < points.Count && now - points[expired].Time >= lifetime)
            expired++;
        if (points.Count - expired >= mostPoints)
            expired = points.Count - mostPoints + 1;
        points.RemoveRange(0, expired);
        return expired > 0;
    }

    /// <summary>The newest point rides with the object until it is far enough from the one before to stay behind.</summary>
    public void Lay(Vector3 here, float now, float spacing)
    {
        if (points.Count < 2 || Vector3.DistanceSquared(points[^2].Position, here) >= spacing * spacing)
            points.Add((here, now));
        else
            points[^1] = (here, now);
    }
}
