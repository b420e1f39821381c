namespace Korvane.Game.Shop;

/// <summary>Base of the view of one shop item.</summary>
public abstract class BaseShopItemView : Component
{
    public abstract void Setup(GameShopItem gameShopItem, Action<GameShopItemView, GameShopItem> onBuyClicked);

    public virtual void Refresh() { }
}
