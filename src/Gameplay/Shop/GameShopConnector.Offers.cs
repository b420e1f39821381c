namespace Korvane.Game.Shop;

public sealed partial class GameShopConnector
{
    public GameShopOfferSaveComponent OfferSaveComponent { get; } =
        SaveSystem.GetComponent<GameShopOfferSaveComponent>();

    /// <summary>The main shop's timed offers; none until that shop is built. Listing an offer starts its window.</summary>
    /// <param name="getTimedOutOffers">Lists them whatever their windows say, and starts none.</param>
    public List<GameShopItem> GetAvailableShopOffers(
        ValidationHandler<GameShopCategoryData, GameShopProductData, GameShopCategory, GameShopItem> validationHandler,
        bool getTimedOutOffers
    )
    {
        var category = cachedAvailableShops
            .GetValueOrDefault(gameShopDataRoot.MainShopData.UniqueID)
            ?.ShopCategories.Find(category => category.CustomData?.shopCategoryType == GameShopCategories.Offers);
        return category?.ShopItems.FindAll(item =>
                item.Offer is { } offer
                && validationHandler(category, item)
                && (getTimedOutOffers || StartOrCheckWindow(item.Product.UniqueId, offer.durationInHours))
            )
            ?? [];
    }

    public void RefreshOfferTime(string id) => OfferSaveComponent.UpdateOfferWithNewTime(id, GetServerTime());

    /// <summary>False only once the offer's window has begun and passed.</summary>
    public bool IsOfferValid(string id, float durationInHours) =>
        durationInHours == 0
        || !OfferSaveComponent.DoesOfferExist(id)
        || OfferSaveComponent.IsTimeValid(id, durationInHours);

    public TimeSpan GetOfferTimeLeft(string id, float durationInHours) =>
        OfferSaveComponent.GetOfferTimeLeft(id, durationInHours);

    private bool StartOrCheckWindow(string id, float durationInHours)
    {
        if (durationInHours != 0 && !OfferSaveComponent.DoesOfferExist(id))
            OfferSaveComponent.AddLimitedTimeOffer(id, GetServerTime());
        return IsOfferValid(id, durationInHours);
    }
}
