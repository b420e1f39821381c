using Korvane.Game.Ceremony;

namespace Korvane.Game.Shop;

public sealed partial class GameShopService
{
    /// <summary>The timed offers that are on now. Asking starts the window of any that has none yet.</summary>
    public List<GameShopItem> Offers =>
        GameShopConnector.GetAvailableShopOffers(IsShopItemValid, getTimedOutOffers: false);

    /// <summary>Queues the popups of the offers that ask for one, in random order; the queue keeps only the first.</summary>
    public void ShowOffers()
    {
        if (!IsShopUnlocked || Services.TutorialService.IsTutorialRunning())
            return;

        foreach (var item in Offers.Where(item => item.Offer!.autoShowPopup).OrderBy(_ => Rng.Value))
            ShowOffer(item);
    }

    /// <summary>A debug switch, on unless set to 0.</summary>
    public static bool WillSkipShopOffers() => Preferences.GetInt(ServicesConstants.SKIP_SHOP_OFFERS_KEY, 1) != 0;

    public void ShowOffer(GameShopItem gameShopItem) =>
        Services.CeremonyService.TriggerCeremony(
            CeremonyIds.ShopOffer,
            new ShopOfferCeremonyData
            {
                ShopItemId = gameShopItem.Product.UniqueId,
                ShopItemAcquisitionType = gameShopItem.AcquisitionType,
            }
        );

    public void ShowGifts()
    {
        if (!Services.TutorialService.IsTutorialRunning() && gifts is { gifts.Count: > 0 })
            Services.CeremonyService.TriggerCeremony(CeremonyIds.Gift, new GiftCeremonyData(gifts));
    }

    private void RestartOffers(string triggerId)
    {
        foreach (var item in GameShopConnector.GetAvailableShopOffers(IsShopItemValid, getTimedOutOffers: true))
        {
            if (item.Offer!.reshowTriggers.Exists(trigger => trigger.UniqueId == triggerId))
                GameShopConnector.RefreshOfferTime(item.Product.UniqueId);
        }
    }
}
