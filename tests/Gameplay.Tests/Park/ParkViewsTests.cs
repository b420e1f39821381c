using Korvane.Content.Park.World;
using Korvane.Game.Builder;
using Korvane.Game.Builder.CameraFocusTarget;
using Korvane.Game.UI;

namespace Korvane.Tests.Park;

/// <summary>What the park's sequences wait on: views that close themselves, and flights that end.</summary>
public sealed class ParkViewsTests : GameTest
{
    public ParkViewsTests() => StartUp();

    private static ViewManager Views => ViewManager.Instance;

    [Theory]
    [InlineData(SportEventType.Amateur, Medals.None)]
    [InlineData(SportEventType.Champion, Medals.Silver)]
    [InlineData(SportEventType.WorldRecord, Medals.None)]
    public void TheMedalViewHangsTheNewMedalAndClosesForEveryEvent(SportEventType sportEvent, Medals old)
    {
        Views.AddView(
            View.MedalGainedView,
            new MedalGainedViewData(0, old, Medals.Gold, SportType.HundredMeters, sportEvent)
        );
        Step(2);
        var view = Views.GetView<MedalGainedView>(View.MedalGainedView)!;
        var slot = view.categoryMedalElements[(int)sportEvent];

        StepUntil(() => !Views.IsViewActive(View.MedalGainedView), maxSeconds: 20);
        Assert.Equal(slot.medalSprites[Medals.Gold], slot.newMedalImage.Sprite);
    }

    [Fact]
    public void BalancesChangedWhileHiddenAreRightWhenShownAgain()
    {
        Views.AddView(View.CurrencyHudView, new CurrencyHudViewData(true, true, true, true));
        Step(2);
        var bar = Views.GetView<CurrencyHudView>(View.CurrencyHudView)!;
        bar.Object.SetActive(false);
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Gems, 35);
        Services.CurrencyService.EarnCurrency(GameCurrencyTypes.Coins, 1_250);
        Step();

        bar.Object.SetActive(true);
        StepSeconds(2);
        Assert.Equal(
            Utils.FormatNumber(Services.CurrencyService.Get(GameCurrencyTypes.Gems)),
            bar.GemsUI.txtCount.Text
        );
        Assert.Equal(
            Utils.FormatNumber(Services.CurrencyService.Get(GameCurrencyTypes.Coins)),
            bar.CoinsUI.txtCount.Text
        );
    }

    [Fact]
    public void AFlightTakenOverStillEndsForWhoeverAskedForIt()
    {
        ParkCameraRig.Build().Spawn();
        Step(2);
        var camera = BuilderCamera.Instance;
        var ends = new List<string>();

        camera.FocusCameraOnTarget(new(80, 0, 40), CameraFocusZoom.CloseZoom, instant: false, () => ends.Add("first"));
        Step(3);
        camera.FocusCameraOnTarget(
            new(-60, 0, 10),
            CameraFocusZoom.FarthestZoom,
            instant: false,
            () => ends.Add("second")
        );
        Assert.Equal(["first"], ends);

        StepUntil(() => !camera.IsFocusing);
        Assert.Equal(["first", "second"], ends);
    }
}
