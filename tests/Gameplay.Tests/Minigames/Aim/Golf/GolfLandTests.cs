using Korvane.Content.Minigames.Golf;

namespace Korvane.Tests.Minigames;

/// <summary>
/// Every green on the land of every hole, as both are drawn: the green and its fringe, and the rough of its own out to
/// where its slopes die away, lie above the land wherever the green lies, so that the land's rough never covers them.
/// </summary>
public sealed class GolfLandTests : EngineTest
{
    [Fact]
    public void Every_green_lies_above_the_land_of_every_hole()
    {
        var lands = (
            from links in new[] { false, true }
            from variant in Enumerable.Range(0, 3)
            select Heights(GolfVenue.Ground(links, variant * 7 + (links ? 3 : 0)))
        ).ToList();
        foreach (var design in GolfGreens.All)
        {
            var green = Heights(
                GolfGreens
                    .Build(design)
                    .Transform.Children.Select(child => child.Object)
                    .First(child => child.Name == "Surface")
            );
            var lowest = float.MaxValue;
            for (var x = -GolfGreens.Reach; x <= GolfGreens.Reach; x += 0.25f)
            for (var z = -GolfGreens.Reach; z <= GolfGreens.Reach; z += 0.25f)
            {
                if (x * x + z * z > GolfGreens.Reach * GolfGreens.Reach)
                    continue;
                var above = green(x, z);
                foreach (var land in lands)
                    lowest = MathF.Min(lowest, above - land(x, z));
            }
            Assert.True(lowest > 0.02f, $"{design.Name} lies {lowest:0.000} m above the land at its closest");
        }
    }

    /// <summary>
    /// The green's square of ground ends over level land that wears its rough: round every edge it lies just above the
    /// land of every hole, and the land under and by it is the rough's colour, so that no edge or square shows.
    /// </summary>
    [Fact]
    public void Every_green_meets_the_land_of_every_hole_unseen_at_its_edge()
    {
        var lands = (
            from links in new[] { false, true }
            from variant in Enumerable.Range(0, 3)
            select GolfVenue.Ground(links, variant * 7 + (links ? 3 : 0))
        ).ToList();
        var surface = GolfGreens
            .Build(GolfGreens.All[0])
            .Transform.Children.Select(child => child.Object)
            .First(child => child.Name == "Surface");
        var green = Heights(surface);
        var rough = surface
            .Get<MeshRenderer>()!
            .Mesh!.Vertices.ToArray()
            .Where(vertex => new Vector2(vertex.Position.X, vertex.Position.Z).Length() > GolfGreens.Reach)
            .Select(vertex => vertex.Color)
            .Distinct()
            .Single();
        const float inside = GolfGreens.Edge - 0.01f;
        foreach (var land in lands)
        {
            var below = Heights(land);
            for (var along = -inside; along <= inside; along += 0.25f)
                foreach (var (x, z) in new[] { (inside, along), (-inside, along), (along, inside), (along, -inside) })
                {
                    var gap = green(x, z) - below(x, z);
                    Assert.True(
                        gap is > 0 and < 0.03f,
                        $"the green's edge lies {gap:0.000} m above the land at {x}, {z}"
                    );
                }
            Assert.All(
                land.Get<MeshRenderer>()!
                    .Mesh!.Vertices.ToArray()
                    .Where(vertex =>
                        MathF.Max(MathF.Abs(vertex.Position.X), MathF.Abs(vertex.Position.Z)) <= GolfGreens.Edge + 0.01f
                    ),
                vertex => Assert.Equal(rough, vertex.Color)
            );
        }
    }

    /// <summary>The height of a mesh's top surface at a point, read from its triangles.</summary>
    private static Func<float, float, float> Heights(SceneObject model)
    {
        var mesh = model.Get<MeshRenderer>()!.Mesh!;
        var (vertices, indices) = (mesh.Positions(), mesh.Indices.ToArray());
        // The triangles that reach into each square metre.
        Dictionary<(int, int), List<int>> near = [];
        for (var t = 0; t < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (high.X < -20 || low.X > 20 || high.Z < -20 || low.Z > 20)
                continue;
            for (var i = (int)MathF.Floor(low.X); i <= (int)MathF.Floor(high.X); i++)
            for (var j = (int)MathF.Floor(low.Z); j <= (int)MathF.Floor(high.Z); j++)
            {
                if (!near.TryGetValue((i, j), out var list))
                    near[(i, j)] = list = [];
                list.Add(t);
            }
        }
        return (x, z) =>
        {
            var top = float.MinValue;
            foreach (var t in near[((int)MathF.Floor(x), (int)MathF.Floor(z))])
            {
                var (a, b, c) = (vertices[indices[t]], vertices[indices[t + 1]], vertices[indices[t + 2]]);
                var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
                if (MathF.Abs(area) < 1e-9f)
                    continue;
                var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
                var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
                var w = 1 - u - v;
                if (u >= -1e-5f && v >= -1e-5f && w >= -1e-5f)
                    top = MathF.Max(top, u * a.Y + v * b.Y + w * c.Y);
            }
            Assert.NotEqual(float.MinValue, top);
            return top;
        };
    }
}
