namespace Korvane.Game.Shop;

/// <summary>The purchase records, by shop and item.</summary>
public sealed class GameShopSaveData : BaseSaveData
{
    public Dictionary<string, Dictionary<string, PlayerShopData.PlayerShopItemData>> playerTransactions = [];
}
