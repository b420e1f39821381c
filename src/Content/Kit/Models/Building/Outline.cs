namespace Korvane.Content.Kit.Models;

/// <summary>Plane figures as points (x, z), centred and running clockwise seen from above. Angle 0 is +z, 90 is +x.</summary>
public static class Outline
{
    public static Vector2[] Of(params ReadOnlySpan<(float X, float Y)> points) =>
        [.. points.ToArray().Select(point => new Vector2(point.X, point.Y))];

    public static Vector2 Heading(float degrees) =>
        new(MathF.Sin(degrees * Maths.Deg2Rad), MathF.Cos(degrees * Maths.Deg2Rad));

    public static Vector2[] Arc(float radius, float from, float to, int steps = 8, Vector2 centre = default) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => centre + Heading(float.Lerp(from, to, (float)i / steps)) * radius),
        ];

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(radius, 0f, 360f, sides)[..^1];

    public static Vector2[] Ellipse(float radiusX, float radiusZ, int sides = 24) =>
        [.. Circle(1f, sides).Select(point => point * new Vector2(radiusX, radiusZ))];

    /// <summary>With corners rounded in a number of steps when it is given a radius.</summary>
    public static Vector2[] Rectangle(float width, float depth, float radius = 0f, int steps = 3)
    {
        var (x, z) = (width / 2f - radius, depth / 2f - radius);
        return
        [
            .. Of((x, z), (x, -z), (-x, -z), (-x, z))
                .SelectMany((corner, i) => Arc(radius, i * 90f, i * 90f + 90f, steps, corner))
                .Distinct(),
        ];
    }

    /// <summary>A running track: two straights along x, joined by half circles.</summary>
    public static Vector2[] Oval(float straight, float radius, int stepsPerBend = 12) =>
        [
            .. Arc(radius, 0f, 180f, stepsPerBend, new(straight / 2f, 0f)),
            .. Arc(radius, 180f, 360f, stepsPerBend, new(-straight / 2f, 0f)),
        ];

    public static Vector2[] Star(float radius, float waist = 0.5f, int points = 5) =>
        [.. Circle(radius, points * 2).Select((point, i) => i % 2 == 0 ? point : point * waist)];

    extension(Vector2[] outline)
    {
        /// <summary>Positive when the points run clockwise.</summary>
        public float Area =>
            outline
                .Select((a, i) => a.Y * outline[(i + 1) % outline.Length].X - a.X * outline[(i + 1) % outline.Length].Y)
                .Sum() / 2f;

        public Vector2[] Clockwise() => outline.Area >= 0f ? outline : [.. Enumerable.Reverse(outline)];

        /// <summary>Moves every edge to its left: outwards, for a clockwise figure.</summary>
        public Vector2[] Offset(float distance, bool closed = true) =>
            [.. Paths.Frames(outline.AtHeight(0f), closed).Select(frame => frame.Place(new Vector2(-distance, 0f)).XZ)];

        public Vector3[] AtHeight(float y = 0f) => [.. outline.Select(point => new Vector3(point.X, y, point.Y))];

        /// <summary>A curve through the points.</summary>
        public Vector2[] Smoothed(int steps = 4, bool closed = true) =>
            [.. outline.AtHeight().Smoothed(steps, closed).Select(point => point.XZ)];
    }
}
