namespace Korvane.Playtest.Scenarios;

/// <summary>Energy and idle coins follow the time that the player was away, however they left, and a clock set back earns nothing.</summary>
internal sealed class TimeAwayScenario() : Scenario("time-away")
{
    private const int FullTank = 21;
    private const int FullStore = 1200;
    private const int CoinsInTenMinutes = 50;

    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    public override IReadOnlyList<Action<Player>> Lives =>
        [Pause, RestartLater, RestartWithClockSetBack, RestartAfterDays];

    private static int Energy => Services.CurrencyService.Get(GameCurrencyTypes.Energy);
    private static int WaitingCoins => Services.CoinGenerationService.GetCurrentZoneCoins(ZoneEnum.Z1_BigStadium);

    private static void Pause(Player player)
    {
        player.StartGame(
            new PreparedSave { Coins = 345, Energy = 2 }.WithGold(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.StayAway(TenMinutes);
        Expect(player, energy: 7, CoinsInTenMinutes);
    }

    private static void RestartLater(Player player)
    {
        player.Clock.Advance(TenMinutes);
        player.StartGame();
        Expect(player, energy: 12, 2 * CoinsInTenMinutes);
        player.Shot("after-twenty-minutes");
    }

    private static void RestartWithClockSetBack(Player player)
    {
        player.Clock.Advance(TimeSpan.FromHours(-5));
        player.StartGame();
        Expect(player, energy: 12, 2 * CoinsInTenMinutes);

        // So long a pause reloads the game, which must forget no progress and keep no old service.
        var oldServices = ServiceHub.All.ToList();
        player.StayAway(TimeSpan.FromDays(2));
        player.PressPlay();
        Expect(player, FullTank, FullStore);
        player.CheckEqual(345, Services.CurrencyService.Get(GameCurrencyTypes.Coins));
        player.CheckEqual(
            Medals.Gold,
            Services.ProgressionService.GetMedalForSportEvent(SportType.HundredMeters, SportEventType.Amateur)
        );
        player.Check(!oldServices.Intersect(ServiceHub.All).Any());
        foreach (var service in oldServices.OfType<IMessageObserver>())
            player.Check(
                !MessageRelay.IsRegistered(service),
                $"the old {service.GetType().Name} has stopped listening"
            );
    }

    private static void RestartAfterDays(Player player)
    {
        player.Clock.Advance(TimeSpan.FromDays(2));
        player.StartGame();
        Expect(player, FullTank, FullStore);
    }

    private static void Expect(Player player, int energy, int coins)
    {
        player.CheckEqual(energy, Energy);
        // Starting the game takes a few seconds of its own, and each start drops a part of a coin.
        player.Check(Math.Abs(WaitingCoins - coins) <= 2, $"about {coins} coins wait, not {WaitingCoins}");
    }
}
