namespace Korvane.Content.Kit.Models;

/// <summary>Cuts a plane figure, which may be concave and have holes, into clockwise triangles by clipping ears.</summary>
internal static class Triangulator
{
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(
        Vector2[] outline,
        IEnumerable<Vector2[]> holes
    )
    {
        List<Vector2> ring = [.. outline.Clockwise()];
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(point => point.X)))
            Bridge(ring, [.. Enumerable.Reverse(hole.Clockwise())]);

        for (int i = 0, misses = 0; ring.Count >= 3; i++)
        {
            i %= ring.Count;
            var (a, b, c) = (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

            // After a whole round without an ear the outline crosses itself; clipping anyway ensures an end.
            if (!IsEar(ring, a, b, c) && misses++ < ring.Count)
                continue;
            if (Turn(a, b, c) > 0f)
                yield return (a, b, c);
            ring.RemoveAt(i);
            misses = 0;
        }
    }

    /// <summary>Positive when the three points run clockwise.</summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);

    private static bool IsEar(List<Vector2> ring, Vector2 a, Vector2 b, Vector2 c) =>
        Turn(a, b, c) > 0f
        && !ring.Exists(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0f && Turn(b, c, p) >= 0f && Turn(c, a, p) >= 0f
        );

    /// <summary>Splices a hole into the ring, along a cut from its rightmost point to the nearest corner in sight.</summary>
    private static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        var start = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var from = hole[start];
        var to = Enumerable
            .Range(0, ring.Count)
            .OrderBy(i => ring[i].X < from.X)
            .ThenBy(i => Vector2.DistanceSquared(ring[i], from))
            .FirstOrDefault(i => !Crosses(ring, from, ring[i]));
        ring.InsertRange(to + 1, [.. hole[start..], .. hole[..start], from, ring[to]]);
    }

    private static bool Crosses(List<Vector2> ring, Vector2 from, Vector2 to) =>
        ring.Zip([.. ring[1..], ring[0]])
            .Any(edge =>
                Turn(from, to, edge.First) * Turn(from, to, edge.Second) < 0f
                && Turn(edge.First, edge.Second, from) * Turn(edge.First, edge.Second, to) < 0f
            );
}
