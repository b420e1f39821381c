/*
 * Resets the shop and endless offer records, and shows the daily login rewards, each on demand.
 * The two resets share one path: change the service, close the menu, then rebuild the HUD through
 * ReopenHud. The rewards go through the ceremony service instead.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>The shop's records and offers, and the daily login rewards.</summary>
public sealed class ShopCheatCategory : CheatCategory
{
    public ShopCheatCategory()
        : base("Shop")
    {
        Trigger(
            "Delete shop transactions",
            () =>
            {
                Services.GameShopService.ClearPlayerShopData();
                // Comes after the clearing, so that the refresh works without the old records.
                Services.GameShopService.Refresh();
                CloseMenu();
                ReopenHud();
            }
        );
        Trigger(
            "Reset endless offers",
            () =>
            {
                Services.EndlessOffersService.ResetEndlessOffers();
                CloseMenu();
                ReopenHud();
            }
        );
        Trigger(
            "Trigger daily login rewards",
            () =>
            {
                CloseMenu();
                Services.DailyRewardsService.ShowDailyLoginRewards();
                Services.CeremonyService.ActivateCeremonies();
            }
        );
    }

    /// <summary>So that the HUD shows the shop's new state.</summary>
    private static void ReopenHud()
    {
        // A HUD already open is removed first so that a new one takes its place; if none was open,
        // one is added all the same.
        if (ViewManager.Instance.IsViewActive(View.HUDView))
            ViewManager.Instance.RemoveView(View.HUDView);
        ViewManager.Instance.AddView(View.HUDView);
    }
}
