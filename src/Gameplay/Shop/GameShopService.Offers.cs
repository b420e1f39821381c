using System.Globalization;
using Korvane.Game.Ceremony;

namespace Korvane.Game.Shop;

public sealed partial class GameShopService
{
    /// <summary>The timed offers that are on now. Asking starts the window of any that has none yet.</summary>
    public List<GameShopItem> Offers =>
        GameShopConnector.GetAvailableShopOffers(IsShopItemValid, getTimedOutOffers: false);

    private const string RefusedOfferKey = "OfferRefusedOn_";

    /// <summary>
    /// Shows the popup of one offer that asks for one, drawn at random, and not one that the player has closed today;
    /// tells whether it did.
    /// </summary>
    public bool ShowOffers()
    {
        if (!IsShopUnlocked || Services.TutorialService.HoldsThePlayer())
            return false;

        var offer = Offers
            .Where(item => item.Offer!.autoShowPopup && !WasRefusedToday(item.Product.UniqueId))
            .OrderBy(_ => Rng.Value)
            .FirstOrDefault();
        if (offer is not null)
            ShowOffer(offer);
        return offer is not null;
    }

    /// <summary>The offer's popup was closed without buying: it does not show itself again until tomorrow.</summary>
    public void NoteOfferRefused(string id) => Preferences.SetString(RefusedOfferKey + id, Today);

    public bool WasRefusedToday(string id) => Preferences.GetString(RefusedOfferKey + id) == Today;

    private static string Today =>
        TimeManager.Instance.CurrentTime.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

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

    /// <summary>Shows the gifts that the player has been sent, if any; tells whether it did.</summary>
    public bool ShowGifts()
    {
        if (Services.TutorialService.HoldsThePlayer() || gifts is not { gifts.Count: > 0 })
            return false;
        Services.CeremonyService.TriggerCeremony(CeremonyIds.Gift, new GiftCeremonyData(gifts));
        return true;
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
