using Korvane.Content.Park.Grounds;
using Korvane.Engine.Rendering;
using Korvane.Tests.Content;

namespace Korvane.Tests.Park;

public sealed class ParkSkyTests
{
    /// <summary>
    /// The sea that the park's light says hides the sky is there, at its height, under every point of its radius
    /// (beneath the islands and the shore as well as the open water), and reaches from the island's shore to the
    /// horizon, so that the rows the park's camera sees over the sea leave the sky out.
    /// </summary>
    [Fact]
    public void TheSeaThatHidesTheSkyLiesUnderEveryPointOfItsRadius()
    {
        var ground = ParkScenery.Ground();

        var cover = Assert.Single(Covers(ground), cover => cover.Depth == 0f);

        Assert.InRange(cover.Radius, 1000f, 1200f);
        LevelGround.AssertWhole(ground, cover);
    }

    /// <summary>
    /// The grass is whole but for the canal and the shores, and under every gap the canal's water or the sea lies for
    /// the drift round it, from the park's middle out to near the horizon, checked on a grid over the whole park: so
    /// the rows that cross the canal and the beaches leave the sky out too.
    /// </summary>
    [Fact]
    public void UnderEveryGapInTheGrassTheWaterLiesForTheDrift()
    {
        var ground = ParkScenery.Ground();

        var cover = Assert.Single(Covers(ground), cover => cover.Depth > 0f);

        Assert.InRange(cover.Depth, 0.9f, 1.1f);
        Assert.InRange(cover.Radius, 2000f, 2400f);
        LevelGround.AssertWhole(ground, cover, new(-300, -300), new(300, 300), spacing: 0.5f);
    }

    private static IReadOnlyList<GroundCover> Covers(SceneObject ground) =>
        ground.Require<SceneLighting>().Lighting.Ground;
}
