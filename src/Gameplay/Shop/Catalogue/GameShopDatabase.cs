/*
 * Holds the catalogue root that Init fetches; until Init has run, the root is null and MainShopId
 * throws.
 */
namespace Korvane.Game.Shop;

/// <summary>The shop's catalogue.</summary>
public sealed class GameShopDatabase : GameDatabase
{
    public GameShopDataRoot GameShopDataRoot { get; private set; } = null!;

    public string MainShopId => GameShopDataRoot.MainShopData.UniqueID;

    public override void Init() => GameShopDataRoot = GetData<GameShopDataRoot>();
}
