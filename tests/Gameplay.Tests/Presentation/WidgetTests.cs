using Korvane.Core.UI;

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
    public void AFailedImageLoadClearsThePictureAndStillCompletes()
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

        image.targetImagePath = "Missing";
        image.Setup();
        StepUntil(() => loads == 2);
        Assert.Null(image.Sprite);
        Assert.NotEmpty(TakeErrors());
    }
}
