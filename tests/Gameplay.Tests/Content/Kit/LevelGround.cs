using Korvane.Engine.Rendering;

namespace Korvane.Tests.Content;

/// <summary>The triangles of a scene that lie flat at one height, seen from above.</summary>
internal static class LevelGround
{
    /// <summary>
    /// Asserts that the ground a scene says hides the sky is there: every point on rings out to its radius lies on one
    /// of the scene's triangles at its height, so that no ray from above can pass it.
    /// </summary>
    public static void AssertWhole(SceneObject scene, GroundCover cover)
    {
        var ground = TrianglesAt(scene, cover.Centre.Y);
        var centre = new Vector2(cover.Centre.X, cover.Centre.Z);
        for (var ring = 0; ring <= 4; ring++)
        for (var step = 0; step < 96; step++)
        {
            var angle = step * MathF.Tau / 96f + ring;
            var point = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * cover.Radius * ring / 4f;
            Assert.Contains(ground, triangle => Holds(triangle, point));
        }
    }

    /// <summary>
    /// Asserts that ground of several levels is there as its cover says: every point on rings out to its radius, and on
    /// a grid of the given spacing over the given box, lies on a triangle of the top or, where the top has a gap, is
    /// surrounded for the drift by one of the levels below, within the depth, so that a ray through the gap that drifts
    /// no further than that meets it.
    /// </summary>
    public static void AssertWhole(SceneObject scene, GroundCover cover, Vector2 boxMin, Vector2 boxMax, float spacing)
    {
        var top = new TriangleGrid(TrianglesAt(scene, cover.Centre.Y));
        var lower = FlatHeights(scene)
            .Where(height => height < cover.Centre.Y - 0.001f && height >= cover.Centre.Y - cover.Depth - 0.001f)
            .Select(height => new TriangleGrid(TrianglesAt(scene, height)))
            .ToArray();
        var centre = new Vector2(cover.Centre.X, cover.Centre.Z);
        List<Vector2> points = [];
        for (var ring = 0; ring <= 4; ring++)
        for (var step = 0; step < 96; step++)
        {
            var angle = step * MathF.Tau / 96f + ring;
            points.Add(centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * cover.Radius * ring / 4f);
        }
        for (var x = boxMin.X; x <= boxMax.X; x += spacing)
        for (var z = boxMin.Y; z <= boxMax.Y; z += spacing)
            points.Add(new(x, z));
        var round = Enumerable
            .Range(0, 24)
            .SelectMany(step =>
                new[] { 1f, 0.5f }.Select(share =>
                    new Vector2(MathF.Cos(step * MathF.Tau / 24), MathF.Sin(step * MathF.Tau / 24))
                    * cover.Drift
                    * share
                )
            )
            .Append(Vector2.Zero)
            .ToArray();
        foreach (var point in points.Where(point => Vector2.Distance(point, centre) < cover.Radius))
        {
            if (top.Holds(point))
                continue;
            Assert.True(
                lower.Any(level => round.All(offset => level.Holds(point + offset))),
                $"nothing lies under the gap at {point} within the drift"
            );
        }
    }

    private static IEnumerable<float> FlatHeights(SceneObject scene) =>
        scene
            .GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer =>
                renderer
                    .Mesh!.Positions()
                    .Select(position => Vector3.Transform(position, renderer.Transform.LocalToWorld).Y)
            )
            .Select(height => MathF.Round(height, 3))
            .Distinct();

    /// <summary>Triangles seen from above, filed by the cells of a grid that their boxes touch.</summary>
    private sealed class TriangleGrid
    {
        private const float Cell = 8f;
        private readonly Dictionary<(int, int), List<(Vector2 A, Vector2 B, Vector2 C)>> cells = [];

        public TriangleGrid(List<(Vector2 A, Vector2 B, Vector2 C)> triangles)
        {
            foreach (var triangle in triangles)
            {
                var min = Vector2.Min(triangle.A, Vector2.Min(triangle.B, triangle.C));
                var max = Vector2.Max(triangle.A, Vector2.Max(triangle.B, triangle.C));
                for (var x = Key(min.X); x <= Key(max.X); x++)
                for (var z = Key(min.Y); z <= Key(max.Y); z++)
                {
                    if (!cells.TryGetValue((x, z), out var list))
                        cells[(x, z)] = list = [];
                    list.Add(triangle);
                }
            }
        }

        public bool Holds(Vector2 point) =>
            cells.TryGetValue((Key(point.X), Key(point.Y)), out var list)
            && list.Exists(triangle => LevelGround.Holds(triangle, point));

        private static int Key(float value) => (int)MathF.Floor(value / Cell);
    }

    private static List<(Vector2 A, Vector2 B, Vector2 C)> TrianglesAt(SceneObject scene, float height)
    {
        var triangles = new List<(Vector2, Vector2, Vector2)>();
        foreach (var renderer in scene.GetAllInChildren<MeshRenderer>())
        {
            var mesh = renderer.Mesh!;
            var matrix = renderer.Transform.LocalToWorld;
            var corners = mesh.Positions().Select(position => Vector3.Transform(position, matrix)).ToArray();
            var indices = mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                if (new[] { a, b, c }.All(corner => MathF.Abs(corner.Y - height) < 0.001f))
                    triangles.Add((new(a.X, a.Z), new(b.X, b.Z), new(c.X, c.Z)));
            }
        }
        return triangles;
    }

    private static bool Holds((Vector2 A, Vector2 B, Vector2 C) triangle, Vector2 point)
    {
        var (a, b, c) = triangle;
        float Side(Vector2 from, Vector2 to) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        return (ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f);
    }
}
