/*
 * Fills the "Currency" page with two cheats for the coins kept in the zones and an add and a
 * subtract cheat for coins, gems and energy. The zone cheats go through the coin generation
 * service and then close the menu. The others come from Change and work on the player's balance
 * through the currency service.
 */
using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>Coins, gems and energy, given or taken, and the coins that the zones keep.</summary>
public sealed class CurrencyCheatCategory : CheatCategory
{
    public CurrencyCheatCategory()
        : base("Currency")
    {
        Trigger(
            "Collect All Coins",
            () =>
            {
                Services.CoinGenerationService.CollectAllCoins();
                CloseMenu();
            }
        );
        Trigger(
            "Add Coins To All Zones",
            new IntParameter("Quantity", 100, 100),
            quantity =>
            {
                Services.CoinGenerationService.AddCoinsToAllZones(quantity.CurrentValue);
                CloseMenu();
            }
        );
        Change("Coins", GameCurrencyTypes.Coins, 1000);
        Change("Gems", GameCurrencyTypes.Gems, 10);
        Change("Energy", GameCurrencyTypes.Energy, 10);
    }

    /// <summary>
    /// Registers a pair of triggers for one currency. For gems the step is 10, which gives "Add
    /// Gems" and "Substract Gems", both with a quantity of 50 to begin with.
    /// </summary>
    private void Change(string name, BaseCurrencyType currency, int step)
    {
        Trigger(
            $"Add {name}",
            new BoolParameter("Close menu", true),
            new IntParameter("Quantity", 50, step),
            (close, quantity) =>
            {
                // The menu goes first, if asked, so that the park is in view when the balance
                // changes.
                CloseMenuIf(close);
                Services.CurrencyService.EarnCurrency(currency, quantity.CurrentValue, updateNow: true);
            }
        );
        Trigger(
            $"Substract {name}",
            new BoolParameter("Close menu", true),
            new IntParameter("Quantity", 50, step),
            (close, quantity) =>
            {
                CloseMenuIf(close);
                // SpendCurrency returns whether it could pay; the result is not used here, so no
                // popup about missing currency is opened from this callback.
                Services.CurrencyService.SpendCurrency(currency, quantity.CurrentValue, updateNow: true);
            }
        );
    }
}
