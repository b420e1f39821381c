namespace Korvane.Content.Kit.Models;

/// <summary>Lines of points in space, for sweeps and for placing things in rows.</summary>
public static class Paths
{
    public static Vector3[] Of(params ReadOnlySpan<(float X, float Y, float Z)> points) =>
        [.. points.ToArray().Select(point => new Vector3(point.X, point.Y, point.Z))];

    /// <summary>Samples a function from 0 to 1.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> point) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => point((float)i / steps))];

    /// <summary>A parabola between two points; a negative rise hangs like a rope.</summary>
    public static Vector3[] Arch(Vector3 from, Vector3 to, float rise, int steps = 8) =>
        Sample(steps, t => Vector3.Lerp(from, to, t) + Vector3.Up * (4f * rise * t * (1f - t)));

    /// <summary>Level frames stay upright; the others turn as little as they can, for paths that loop or climb.</summary>
    internal static PathFrame[] Frames(Vector3[] path, bool closed, bool level = true)
    {
        var frames = new PathFrame[path.Length];
        var right = Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = (path[i] - Neighbour(path, i - 1, closed)).Normalized;
            var leaving = (Neighbour(path, i + 1, closed) - path[i]).Normalized;
            var forward = (arriving + leaving).Normalized;
            var across = Vector3.Cross(Vector3.Up, forward).Normalized;
            right =
                (level || i == 0) && across != Vector3.Zero
                    ? across
                    : Vector3.ProjectOnPlane(right, forward).Normalized;
            var bend =
                arriving == Vector3.Zero || leaving == Vector3.Zero ? Vector3.Zero : (leaving - arriving).Normalized;
            var stretch = 1f / MathF.Max(Vector3.Dot(forward, leaving), 0.4f) - 1f;
            frames[i] = new PathFrame(path[i], Mitre(right), Mitre(Vector3.Cross(forward, right)));

            Vector3 Mitre(Vector3 axis) => axis + bend * (Vector3.Dot(axis, bend) * stretch);
        }
        return frames;
    }

    private static Vector3 Neighbour(Vector3[] path, int index, bool closed) =>
        path[closed ? (index + path.Length) % path.Length : Math.Clamp(index, 0, path.Length - 1)];

    extension(Vector3[] path)
    {
        /// <summary>A curve through the points, with a number of steps between each pair.</summary>
        public Vector3[] Smoothed(int steps = 4, bool closed = false) =>
            [
                .. Enumerable
                    .Range(0, closed ? path.Length * steps : (path.Length - 1) * steps + 1)
                    .Select(n =>
                    {
                        var (i, t) = (n / steps, (float)(n % steps) / steps);
                        var (a, b, c, d) = (
                            Neighbour(path, i - 1, closed),
                            path[i],
                            Neighbour(path, i + 1, closed),
                            Neighbour(path, i + 2, closed)
                        );
                        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
                    }),
            ];

        /// <summary>Evenly spread places about a spacing apart, both ends included, with the direction of travel.</summary>
        public IEnumerable<(Vector3 Position, Vector3 Forward)> Every(float spacing, bool closed = false)
        {
            Vector3[] points = closed ? [.. path, path[0]] : path;
            var lengths = points.Zip(points[1..], Vector3.Distance).ToArray();
            var gaps = Math.Max(1, Maths.RoundToInt(lengths.Sum() / spacing));
            var step = lengths.Sum() / gaps;
            var (leg, along) = (0, 0f);
            for (var n = 0; n < gaps + (closed ? 0 : 1); n++, along += step)
            {
                while (leg < lengths.Length - 1 && along >= lengths[leg])
                    along -= lengths[leg++];
                var forward = (points[leg + 1] - points[leg]).Normalized;
                yield return (points[leg] + forward * along, forward);
            }
        }
    }
}
