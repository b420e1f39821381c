/*
 * Counts to each new gem balance straight away, ignoring showAtOnce because it waits for no flying
 * icons.
 */
namespace Korvane.Game.UI;

/// <summary>The gem balance.</summary>
public sealed class GemsUI() : BalancePanel(GameCurrencyTypes.Gems)
{
    protected override void OnChanged(int balance, bool showAtOnce) => CountTo(balance);

    protected override void OpenShop() => Services.GameShopService.OpenView(GameShopCategories.ZidazEzor);
}
