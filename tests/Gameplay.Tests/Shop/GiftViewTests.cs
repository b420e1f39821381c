/*
 * Drives the gift ceremony through its view, pressing the claim button as a player would, and
 * checks the balances at the end. One Gifts object serves both ceremonies, so anything the first
 * claim does to it is still there for the second.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.Gift;
using Korvane.Game.UI.Views;

namespace Korvane.Tests.Shopping;

public sealed class GiftViewTests : GameTest
{
    [Fact]
    public void GiftsArePaidOnceHoweverOftenTheClaimIsPressed()
    {
        StartUp();
        // Balances are noted first, because the test compares gains and does not rely on what a
        // new game starts with.
        var coins = Services.CurrencyService.Get(GameCurrencyTypes.Coins);
        var gems = Services.CurrencyService.Get(GameCurrencyTypes.Gems);
        var gifts = new Gifts
        {
            gifts =
            [
                new() { uniqueId = "Resource_Soft_Currency", amount = 300 },
                new() { uniqueId = "Resource_Hard_Currency", amount = 7 },
            ],
        };

        ViewManager.Instance.AddView(View.GiftView, new GiftCeremonyData(gifts));
        StepSeconds(1);
        var view = ViewManager.Instance.GetView<GiftView>(View.GiftView)!;
        // Both presses land before the backend has let go of the gifts.
        view.claimButton.Click();
        view.claimButton.Click();
        // Waits for the view to close, up to the limit of 10, before the second ceremony opens the
        // same view.
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.GiftView), 10);

        // The same list shown again, as a second ceremony would, grants nothing more.
        ViewManager.Instance.AddView(View.GiftView, new GiftCeremonyData(gifts));
        StepSeconds(1);
        ViewManager.Instance.GetView<GiftView>(View.GiftView)!.claimButton.Click();
        StepSeconds(3);

        // Three presses in all must pay 300 once; paying on every press would add 900.
        Assert.Equal(coins + 300, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        Assert.Equal(gems + 7, Services.CurrencyService.Get(GameCurrencyTypes.Gems));
    }
}
