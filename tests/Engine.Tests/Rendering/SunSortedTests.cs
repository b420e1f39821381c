using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class SunSortedTests
{
    /// <summary>The sun high in the south-west, as a venue has it.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.4f, 0.8f, -0.45f));

    private static Vertex Corner(Vector3 normal, byte glow = 0) => new() { Normal = normal, Glow = glow };

    [Theory]
    [InlineData(0f, 1f, 0f, 0, false)] // a floor, in the sun
    [InlineData(0f, -1f, 0f, 0, true)] // a ceiling
    [InlineData(0.4f, 0f, 0.45f, 0, true)] // a wall with the sun behind it
    [InlineData(0f, 1f, 0f, 255, true)] // a screen that glows whole, in the sun
    [InlineData(0f, 1f, 0f, 254, false)] // glowing nearly whole: the sun still adds a little
    [InlineData(0.8944272f, 0.4472136f, 0f, 0, false)] // grazed: square to the rays, within the margin
    public void A_triangle_is_sunless_where_its_corners_face_away_or_glow_whole(
        float x,
        float y,
        float z,
        byte glow,
        bool sunless
    )
    {
        var toSun = Vector3.Normalize(new Vector3(-0.5f, 1f, 0f));
        var corner = Corner(new Vector3(x, y, z), glow);

        Assert.Equal(sunless, SunSorted.IsSunless(corner, corner, corner, Matrix4x4.Identity, toSun));
    }

    [Fact]
    public void One_lit_corner_lights_the_triangle_and_the_normal_turns_with_the_batch()
    {
        var away = Corner(-ToSun);
        var lit = Corner(ToSun);
        var halfTurn = Matrix4x4.CreateRotationY(MathF.PI);

        Assert.False(SunSorted.IsSunless(away, away, lit, Matrix4x4.Identity, ToSun));
        // Turned half round, a wall that faced the sun faces away from it.
        var wall = Corner(Vector3.Normalize(ToSun with { Y = 0f }));
        Assert.False(SunSorted.IsSunless(wall, wall, wall, Matrix4x4.Identity, ToSun));
        Assert.True(SunSorted.IsSunless(wall, wall, wall, halfTurn, ToSun));
    }

    [Fact]
    public void The_sunless_come_first_each_part_in_its_own_order_and_the_rest_is_patched()
    {
        // Lit and sunless triangles taking turns, side by side along x: 40 of each.
        var batch = new Mesh();
        for (var i = 0; i < 80; i++)
            AddTriangle(batch, x: i * 0.5f, normal: i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY);

        var sorted = SunSorted.Of(batch, Matrix4x4.Identity, ToSun);

        var mesh = Assert.IsType<Mesh>(sorted.Mesh);
        Assert.Equal(40 * 3, sorted.SunlessIndices);
        var firsts = new List<int>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            firsts.Add(mesh.Indices[i] / 3);
        int[] expected =
        [
            .. Enumerable.Range(0, 40).Select(i => 2 * i + 1),
            .. Enumerable.Range(0, 40).Select(i => 2 * i),
        ];
        Assert.Equal(expected, firsts);
        // The lit half spans 39.5 m, cut into runs no wider than a batch's patches, all after the sunless.
        Assert.All(sorted.Patches, patch => Assert.True(patch.FirstIndex >= sorted.SunlessIndices));
        Assert.Equal(mesh.Indices.Length - sorted.SunlessIndices, sorted.Patches.Sum(patch => patch.IndexCount));
        Assert.True(sorted.Patches.Length > 1);
    }

    [Fact]
    public void A_batch_is_sorted_again_for_another_sun_and_left_whole_where_few_triangles_are_sunless()
    {
        var batch = new Mesh();
        for (var i = 0; i < 40; i++)
            AddTriangle(batch, x: i, normal: i < 36 ? Vector3.UnitY : -Vector3.UnitY);

        Assert.Null(SunSorted.Of(batch, Matrix4x4.Identity, ToSun).Mesh);
        // From below, the floors are sunless and the ceilings lit.
        var fromBelow = SunSorted.Of(batch, Matrix4x4.Identity, -ToSun);
        Assert.Equal(36 * 3, fromBelow.SunlessIndices);
        Assert.NotNull(fromBelow.Mesh);
    }

    private static void AddTriangle(Mesh mesh, float x, Vector3 normal)
    {
        var a = mesh.AddVertex(new Vertex { Position = new Vector3(x, 0f, 0f), Normal = normal });
        var b = mesh.AddVertex(new Vertex { Position = new Vector3(x + 0.4f, 0f, 0f), Normal = normal });
        var c = mesh.AddVertex(new Vertex { Position = new Vector3(x, 0f, 0.4f), Normal = normal });
        mesh.AddTriangle(a, b, c);
    }
}
