/*
 * Binds the purchase records to the save file GameShopTransactions.gd, at data version 1.
 */
namespace Korvane.Game.Shop;

/// <summary>Saves the purchase records.</summary>
public sealed class GameShopSaveComponent : SaveComponentTemplate<GameShopSaveData>
{
    public override string SaveFileName => "GameShopTransactions.gd";
    public override uint TargetVersion => 1;
}
