namespace Korvane.Playtest.Scenarios;

/// <summary>
/// Balances at the largest that the game holds, and coins bought on top: the coins stop there rather than wrap round to
/// a negative number, and every balance stays within its label at the look's sizes.
/// </summary>
internal sealed class LargestBalancesScenario() : Scenario("largest-balances")
{
    private const int Largest = CurrencySaveComponent.LargestBalance;

    public override IReadOnlyList<Action<Player>> Lives => [BuyCoins];

    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static void BuyCoins(Player player)
    {
        player.StartGame(
            new PreparedSave
            {
                Level = 30,
                Coins = Largest - 10,
                Gems = Largest,
                Energy = GameCurrencyService.LargestEnergy,
                AllSports = true,
            }.WithGold(SportType.HundredMeters, SportEventType.Expert)
        );
        player.WaitForIdlePark();
        player.Shot("gems-and-energy");
        HostileDiskScenario.BuyCoins(player);
        var currencies = Services.CurrencyService;
        player.CheckEqual(
            (Largest, GameCurrencyService.LargestEnergy),
            (currencies.Get(GameCurrencyTypes.Coins), currencies.Get(GameCurrencyTypes.Energy))
        );
        player.Check(player.Sees(Utils.FormatNumber(Largest)), "the HUD to show the largest balance in full");
        player.Shot("largest");
    }
}
