using Korvane.Game.Shop;

namespace Korvane.Playtest;

/// <summary>
/// The shop opened from the park's HUD, with a change of stall in the measured stretch: a click on its tab, or with the
/// controller's focus shown, the right shoulder button.
/// </summary>
internal sealed class ShopBenchmark() : Benchmark("shop")
{
    public override void Prepare(Player player)
    {
        player.StartGame(PreparedSave.EverythingUnlocked);
        player.WaitForIdlePark();
    }

    public override void Load(Player player) => player.OpenShop();

    public override float StretchSeconds => 4;

    public override void Play(Player player)
    {
        player.WaitSeconds(StretchSeconds / 2);
        // A controller turns the stall with a shoulder button, where a click would hide its focus.
        if (UIFocus.IsShown)
            player.PadPress(PadButton.RightShoulder);
        else
            player.PickShopTab(GameShopCategories.Vanticoins);
        player.WaitSeconds(StretchSeconds / 2);
    }
}
