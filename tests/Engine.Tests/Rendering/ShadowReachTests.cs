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
}
