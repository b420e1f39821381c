using Korvane.Content.Kit.Models;
using Korvane.Engine.Rendering;
using Korvane.Tests.Content;

namespace Korvane.Tests.Minigames;

public sealed class BackdropTests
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
}
