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
