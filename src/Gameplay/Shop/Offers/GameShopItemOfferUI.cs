/*
 * Adds the offer's value to the usual item card, and exposes the close button for ShopOfferView to
 * wire.
 */
namespace Korvane.Game.Shop;

/// <summary>The content of an offer's popup.</summary>
public sealed class GameShopItemOfferUI : GameShopItemView
{
    public required Button CloseButton { get; init; }

    public override void Setup(GameShopItem gameShopItem, Action<GameShopItemView, GameShopItem> onBuyClicked)
    {
        base.Setup(gameShopItem, onBuyClicked);
        ShowOfferValue();
    }
}
