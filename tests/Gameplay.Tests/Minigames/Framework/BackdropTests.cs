using Korvane.Content.Kit.Models;
using Korvane.Content.Minigames.Breaking;
using Korvane.Engine.Rendering;
using Korvane.Tests.Content;

namespace Korvane.Tests.Minigames;

public sealed class BackdropTests : GameTest
{
    /// <summary>
    /// The ground that a backdrop says hides the sky is there: every point within its radius lies on one of the
    /// backdrop's triangles at its height, so that no ray from above can pass it. A clearing left to the scene says
    /// nothing.
    /// </summary>
    [Fact]
    public void TheGroundThatHidesTheSkyLiesUnderEveryPointOfItsRadius()
    {
        var backdrop = new Backdrop { Clearing = 70 };

        var cover = Assert.IsType<GroundCover>(backdrop.Cover);

        Assert.Null((backdrop with { FillClearing = false }).Cover);
        Assert.Null((backdrop with { HasGround = false }).Cover);
        Assert.InRange(cover.Radius, 60f, 70f);
        LevelGround.AssertWhole(backdrop.Build(), cover);
    }

    /// <summary>
    /// Under a floor laid over the clearing the grass reaches only in under its edge, so that no pixel of the floor is
    /// filled twice: the ground is then of two levels, and every point within the cover's radius lies on the floor or
    /// has grass round it for the drift; without the floor, a ray through the middle would find nothing. The clearing
    /// is turned as the land is, so the hole must follow the floor and not the land's heading.
    /// </summary>
    [Fact]
    public void UnderAFloorTheGrassReachesOnlyInUnderItsEdge()
    {
        var backdrop = new Backdrop
        {
            Clearing = 70,
            Floor = new(64, 40),
            SeaHeading = 160,
        };
        var floor = new MeshBuilder().Up(backdrop.FloorHeight).Floor(64, 40).ToObject("Floor");

        var cover = Assert.IsType<GroundCover>(backdrop.Cover);

        Assert.Equal(backdrop.FloorHeight, cover.Centre.Y);
        Assert.InRange(cover.Depth, 0.019f, 0.021f);
        Assert.InRange(cover.Radius, 60f, 70f);
        LevelGround.AssertWhole(
            backdrop.Build().WithChildren(floor),
            cover,
            new(-36, -24),
            new(36, 24),
            spacing: 0.25f
        );
        Assert.ThrowsAny<Xunit.Sdk.XunitException>(() =>
            LevelGround.AssertWhole(backdrop.Build(), cover, new(-36, -24), new(36, 24), spacing: 1f)
        );
    }

    /// <summary>Breaking's plaza is the floor its backdrop declares: its own scene holds the ground its light says hides the sky.</summary>
    [Fact]
    public void BreakingsPlazaIsTheFloorOverItsClearing()
    {
        var venue = BreakingVenue.Design(0);

        var cover = Assert.Single(venue.Lighting.Ground);

        Assert.True(cover.Depth > 0f);
        LevelGround.AssertWhole(venue.Build(), cover, new(-36, -36), new(36, 36), spacing: 0.5f);
    }
}
