/*
 * Shows one offer's icon, background and name, and opens that offer's popup when clicked. Setup
 * must run first; until then clicks do nothing.
 */
namespace Korvane.Game.Shop;

/// <summary>The park HUD's shortcut to one timed offer.</summary>
public sealed class GameShopOfferButton : Component
{
    public const string TemplateAddress = "Shop/OfferButton";

    public required Image offerIcon;
    public required Image offerBackgroundIcon;
    public required LocalizedText offerNameLocalizedText;

    private GameShopItem? gameShopItem;

    public bool BlockInput { get; set; }

    public void Setup(GameShopItem item)
    {
        gameShopItem = item;
        Object.Name = $"Offer_{item.Product.Name}";
        offerIcon.Sprite = item.Product.OfferIcon;
        offerBackgroundIcon.Sprite = item.Product.OfferBackgroundIcon;
        offerNameLocalizedText.SetID(item.Product.ItemNameLocId);
    }

    public void OnOfferClicked()
    {
        if (BlockInput || gameShopItem is null)
            return;

        Services.GameShopService.ShowOffer(gameShopItem);
        // ShowOffer only triggers the ceremony, so the queue is activated here to bring the popup
        // up on the click.
        Services.CeremonyService.ActivateCeremonies();
    }
}
