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

    [Fact]
    public void APageLetGoGivesUpItsPixelsThoughAPictureNoLongerShownStillPointsAtIt()
    {
        // Two large pictures take a page each; then one screen goes, its picture kept, as a view's icons are.
        Sprite[] pictures = [Picture(1500, 1500), Picture(1500, 1500)];
        var shown = pictures.Select(picture => Add(Root, 1500, 1500, new Image { Sprite = picture })).ToArray();
        Draw();
        var pages = pictures.Select(picture => picture.RegionFor(new(1500, 1500)).Texture).Distinct().ToArray();
        Assert.Equal(2, pages.Length);

        shown[1].Object.SetActive(false);
        Memory.Release();
        Draw();

        Assert.Equal(1, Atlas.PageCount);
        Assert.Single(pages, page => page.HoldsPixels);

        // The atlas is the whole program's: leave it empty for the tests after.
        foreach (var rect in shown)
            rect.Object.Destroy();
        Step();
        Memory.Release();
    }

    private static Sprite Picture(int width, int height) => new(new(width, height), canvas => canvas.Clear());

    private static void Draw()
    {
        Step();
        OverlayDrawList.Screen.Prepare();
    }
}
