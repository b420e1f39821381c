/*
 * Checks single UI pieces on a running canvas: conversion of screen points, fading of groups,
 * image loading, stadium thumbnails and glow bars. Most tests put a component on the canvas with
 * Show, change it, let frames pass with Step, StepSeconds or StepUntil, and then read its state.
 * Where a failure is expected to be reported, TakeErrors supplies the messages to check.
 */
using Korvane.Core.InputBlocking;
using Korvane.Core.UI;
using Korvane.Game.UI;
using Korvane.Game.Vfx;

namespace Korvane.Tests.Presentation;

public sealed class WidgetTests : PresentationTest
{
    [Fact]
    public void APointOfTheScreenIsFoundInTheVeilAndInAnyRectangle()
    {
        var veil = Show(new WindowedInputBlocker(), 400);
        var box = Show(new Image(), 100);
        box.RectTransform.AnchoredPosition = new(50, 0);
        Step();
        // The middle of the screen is the veil's own origin. Lengths change with the UI scale, so
        // 10 pixels become 10 divided by that scale. The box sits 50 units to the right, which
        // puts the same point at -50 in its space, and the depth of 7 comes out as 0.
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        var scale = 1 / UISpace.Scale;

        Assert.Equal(Vector2.Zero, Round(WindowedInputBlocker.GetLocalPointForScreenPos(middle)));
        Assert.Equal(
            new Rect(Vector2.Zero, new Vector2(10) * scale),
            RoundRect(WindowedInputBlocker.GetLocalRectFromScreenRect(new Rect(middle, new Vector2(10))))
        );
        Assert.Equal(
            new Vector3(-50, 0, 0),
            Round3(UICamera.ScreenToRectTransformLocal(box.RectTransform, new(middle, 7)))
        );
        Assert.Same(Views.MainUICanvas, WindowedInputBlocker.UICanvas);
        veil.Object.Destroy();

        // Two decimals absorb floating-point error in the conversions.
        static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2));
        static Vector3 Round3(Vector3 v) => new(Round(v.XY), MathF.Round(v.Z, 2));
        static Rect RoundRect(Rect r) => new(Round(r.Min), Round(r.Size));
    }

    [Fact]
    public void HidingAGroupWhileItFadesInHidesIt()
    {
        var group = Show(new CanvasGroup());
        group.SetInteraction(false);
        group.SetVisibility(true);
        // Stops partway through the fade in, so that hiding has to override a fade still under
        // way; if both ran on, the group could end up visible.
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

        // An empty path starts no load: the counter stays at 1, the old sprite remains and no
        // error is reported. The short wait would expose a late completion.
        image.targetImagePath = "";
        image.Setup();
        StepSeconds(0.1f);
        Assert.Equal((1, sprite), (loads, image.Sprite));
        Assert.Empty(TakeErrors());

        // A failed load still completes, so callers waiting for it are released, but the old
        // sprite is cleared.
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

        // Index 2 is the last valid one and reports nothing. Index 3 falls back to the first
        // picture, and an empty list has no fallback and gives null; those two calls account for
        // the two errors.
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

        // The value is copied to the linked bar and used as the alpha of all three glows, whose
        // colour stays white.
        slider.Value = 0.25f;
        Step();

        Assert.Equal(0.25f, bar.Value);
        Assert.All(glows, glow => Assert.Equal(new Color(1, 1, 1, 0.25f), glow.Color));
    }
}
