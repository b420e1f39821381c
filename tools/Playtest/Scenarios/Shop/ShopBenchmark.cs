using Korvane.Game.Shop;

namespace Korvane.Playtest;

/// <summary>The shop opened from the park's HUD, with a change of stall in the measured stretch.</summary>
internal sealed class ShopBenchmark() : Benchmark("shop")
{
    public override void Prepare(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.WaitForIdlePark();
    }

    public override void Load(Player player) => player.OpenShop();

    public override void Play(Player player)
    {
        player.WaitSeconds(2);
        player.PickShopTab(GameShopCategories.Vanticoins);
        player.WaitSeconds(2);
    }
}
