using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class ShadowReachTests
{
    /// <summary>A moving casters' map 10 m square about the origin of the sun's space.</summary>
    private static readonly Bounds Region = new(Vector3.Zero, new Vector3(10f, 10f, 60f));

    [Theory]
    [InlineData(0f, 0f, true)] // under the map
    [InlineData(5.5f, 0f, true)] // straddles its edge
    [InlineData(6.2f, 0f, true)] // outside, but within the margin
    [InlineData(7f, 0f, false)] // beyond the margin
    [InlineData(0f, -30f, false)] // across the rays, far off
    public void A_receiver_is_shaded_only_where_the_map_reaches_across_the_rays(float x, float y, bool reaches)
    {
        var box = new Bounds(new Vector3(x, y, 0f), Vector3.One);

        Assert.Equal(reaches, ShadowMap.Reaches(Region, Matrix4x4.Identity, box, margin: 1f));
    }

    [Fact]
    public void Distance_along_the_rays_does_not_matter_and_an_empty_map_reaches_nothing()
    {
        // The sun straight overhead: height in the world is depth along its rays.
        var toSun = Matrix4x4.CreateRotationX(MathF.PI / 2f);
        var high = new Bounds(new Vector3(2f, 40f, 2f), Vector3.One);
        var aside = new Bounds(new Vector3(20f, 0f, 2f), Vector3.One);

        Assert.True(ShadowMap.Reaches(Region, toSun, high, margin: 0f));
        Assert.False(ShadowMap.Reaches(Region, toSun, aside, margin: 0f));
        Assert.False(ShadowMap.Reaches(default, toSun, high, margin: 0f));
    }

    /// <summary>A moving caster 2 m square across the rays, 10 to 12 m from the sun along them.</summary>
    [Theory]
    [InlineData(0f, 20f, true)] // behind it along the rays
    [InlineData(2.2f, 20f, true)] // beside its outline, within the margin
    [InlineData(4f, 20f, false)] // beside it, beyond the margin
    [InlineData(0f, 11f, true)] // level with it
    [InlineData(0f, 7.5f, false)] // between it and the sun
    public void A_casters_shadow_falls_only_behind_it_within_its_outline(float x, float depth, bool falls)
    {
        var caster = new Bounds(new Vector3(0f, 0f, 11f), new Vector3(2f, 2f, 2f));
        var receiver = new Bounds(new Vector3(x, 0f, depth), Vector3.One);

        Assert.Equal(falls, ShadowMap.MayFallOn(caster, receiver, margin: 1f));
    }

    [Fact]
    public void A_mesh_is_cut_into_runs_of_neighbouring_triangles_in_their_order()
    {
        var mesh = new Mesh();
        // Two small triangles together, a large one, then two small ones far off.
        foreach (var (x, z, size) in new[] { (0f, 0f, 1f), (1f, 0f, 1f), (0f, 0f, 20f), (50f, 0f, 1f), (51f, 1f, 1f) })
        {
            var a = mesh.AddVertex(new Vertex { Position = new Vector3(x, 0f, z) });
            var b = mesh.AddVertex(new Vertex { Position = new Vector3(x + size, 0f, z) });
            var c = mesh.AddVertex(new Vertex { Position = new Vector3(x, 0f, z + size) });
            mesh.AddTriangle(a, b, c);
        }

        var patches = MeshPatch.Of(mesh, side: 6f);

        Assert.Equal([(0, 6), (6, 3), (9, 6)], patches.Select(patch => (patch.FirstIndex, patch.IndexCount)));
        Assert.Equal(new Vector3(50f, 0f, 0f), patches[2].Bounds.Min);
        Assert.Equal(new Vector3(52f, 0f, 2f), patches[2].Bounds.Max);
        mesh.Patches = patches;
        Assert.Same(patches, mesh.Patches);
        mesh.AddTriangle(0, 1, 2);
        Assert.Null(mesh.Patches);
    }
}
