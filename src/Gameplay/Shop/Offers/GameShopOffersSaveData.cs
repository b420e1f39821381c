namespace Korvane.Game.Shop;

/// <summary>When the window of each timed offer began, by product.</summary>
public sealed class GameShopOffersSaveData : BaseSaveData
{
    public Dictionary<string, DateTime> offers = [];
}
