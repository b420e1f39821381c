namespace Korvane.Game.Shop;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Shows an amount of a currency that a product holds.</summary>
public sealed class GameShopItemContentUI : Component
{
    public Image? shopItemContentImage;
    public required LocalizedText shopItemContentQuantityText;

    /// <summary>Shows the reward's own picture in place of its currency's.</summary>
    public bool useSpriteFromRewardData;

    public void Setup(IReward reward)
    {
        if (reward is not CurrencyReward currency)
            return;

        shopItemContentImage?.Sprite = useSpriteFromRewardData
            ? ShopSprites.Find(currency.Sprite)
            : Services.SpriteLoaderService.GetCurrencySprite(currency.CurrencyType);
        shopItemContentQuantityText.SetParameter("0", Utils.FormatNumber(currency.Value));
    }
}
