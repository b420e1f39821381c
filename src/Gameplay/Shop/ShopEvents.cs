namespace Korvane.Game.Shop;

/// <summary>The shop's messages.</summary>
public enum ShopEvents
{
    /// <summary>Payload: the <see cref="GameShopItem"/>, already up to date.</summary>
    ItemTimerCompleted,

    /// <summary>Every item has been made anew.</summary>
    ShopRefreshed,

    /// <summary>Payload: a <see cref="ShopItemStateUpdatedData"/>.</summary>
    ItemStateUpdated,
}
