using Korvane.Core.UI;
using Korvane.Game.Vfx;

namespace Korvane.Tests.Presentation;

public sealed class WidgetTests : PresentationTest
{
    [Fact]
    public void HidingAGroupWhileItFadesInHidesIt()
    {
        var group = Show(new CanvasGroup());
        group.SetInteraction(false);
        group.SetVisibility(true);
        StepSeconds(0.1f);
        group.SetVisibility(false);
        StepSeconds(0.5f);
        Assert.Equal((0, false, false), (group.Alpha, group.Interactable, group.BlocksRaycasts));
    }

    [Fact]
    public void AnImageWithoutAnAddressKeepsItsPictureButAFailedLoadClearsItAndStillCompletes()
    {
        var sprite = new Sprite(Vector2.One, _ => { });
        Assets.Register("Picture", () => sprite);
        var loads = 0;
        var image = Show(
            new LoadedImageController
            {
                autoSetup = true,
                targetImagePath = "Picture",
                OnLoadingComplete = () => loads++,
            }
        );
        StepUntil(() => loads == 1);
        Assert.Same(sprite, image.Sprite);

        image.targetImagePath = "";
        image.Setup();
        StepSeconds(0.1f);
        Assert.Equal((1, sprite), (loads, image.Sprite));
        Assert.Empty(TakeErrors());

        image.targetImagePath = "Missing";
        image.Setup();
        StepUntil(() => loads == 2);
        Assert.Null(image.Sprite);
        Assert.NotEmpty(TakeErrors());
    }

    [Fact]
    public void AStadiumLevelWithoutAPictureFallsBackToTheFirstAndSaysSo()
    {
        var levels = Enumerable.Range(0, 3).Select(_ => new Sprite(Vector2.One, _ => { })).ToArray();

        Assert.Same(levels[2], new UIStadiumThumbnailData(levels).GetStadiumThumbnail(2));
        Assert.Same(levels[0], new UIStadiumThumbnailData(levels).GetStadiumThumbnail(3));
        Assert.Null(new UIStadiumThumbnailData([]).GetStadiumThumbnail(0));
        Assert.Equal(2, TakeErrors().Count(error => error.Contains("idx out of bound")));
    }

    [Fact]
    public void AGlowFadesInAsItsSliderFills()
    {
        var (slider, bar) = (new Slider(), new Slider());
        var glows = new[] { new Image(), new Image(), new Image() };
        Show(
            new linkBars
            {
                slider = slider,
                linkBar = bar,
                rightSideGlowBar = glows[0],
                leftSideGlowBar = glows[1],
                centerGlowBar = glows[2],
            }
        );

        slider.Value = 0.25f;
        Step();

        Assert.Equal(0.25f, bar.Value);
        Assert.All(glows, glow => Assert.Equal(new Color(1, 1, 1, 0.25f), glow.Color));
    }
}
