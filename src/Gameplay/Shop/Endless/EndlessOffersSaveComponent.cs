/*
 * Names the file and the version under which the chains' progress is saved.
 */
namespace Korvane.Game.Shop;

/// <summary>Saves the endless chains.</summary>
public sealed class EndlessOffersSaveComponent : SaveComponentTemplate<EndlessOffersSaveData>
{
    public override string SaveFileName => "GameShopEndlessOffers.gd";
    public override uint TargetVersion => 1;
}
