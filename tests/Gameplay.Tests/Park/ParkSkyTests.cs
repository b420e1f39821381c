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

        var cover = Assert.IsType<GroundCover>(ground.Require<SceneLighting>().Lighting.Ground);

        Assert.InRange(cover.Radius, 1000f, 1200f);
        LevelGround.AssertWhole(ground, cover);
    }
}
