using Korvane.Engine.Rendering;
using Korvane.Engine.UI;

namespace Korvane.Engine.Tests.UI;

public sealed class AtlasTests : UITest
{
    [Fact]
    public void ReleasedBetweenScenesTheAtlasKeepsOnePageAndDrawsAgainWhatIsStillShown()
    {
        Add(Root, 200, 100, new Image { Sprite = Picture(200, 100) });
        Draw();
        var most = 0;

        // Each scene shows a large picture of its own, as a sport's venue panels do, and is left behind a loading view.
        for (var scene = 0; scene < 100; scene++)
        {
            var large = Add(Root, 1500, 1500, new Image { Sprite = Picture(1500, 1500) });
            Draw();
            most = Math.Max(most, Atlas.PageCount);
            large.Object.Destroy();
            Step();
            var rasterised = UIStats.Rasterisations;
            Memory.Release();
            Draw();

            Assert.Equal(rasterised + 1, UIStats.Rasterisations);
        }

        Assert.Equal(1, most);
        var batches = OverlayDrawList.Screen.Batches.ToArray();
        Assert.NotEmpty(batches);
        Assert.All(batches, batch => Assert.Same(batches[0].State.Texture, batch.State.Texture));
    }

    private static Sprite Picture(int width, int height) => new(new(width, height), canvas => canvas.Clear());

    private static void Draw()
    {
        Step();
        OverlayDrawList.Screen.Prepare();
    }
}
