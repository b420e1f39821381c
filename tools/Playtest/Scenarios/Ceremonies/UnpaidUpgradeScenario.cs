using Korvane.Game.Ceremony;

namespace Korvane.Playtest;

/// <summary>
/// The power goes while a stadium is being built, and the coins are gone when the game comes back: the stadium stays
/// as it was, nothing is charged, the player is told why, and the park takes taps again.
/// </summary>
internal sealed class UnpaidUpgradeScenario() : Scenario("unpaid-upgrade")
{
    private const ZoneEnum Home = ZoneEnum.Z1_BigStadium;
    private const int Savings = 1000;

    public override IReadOnlyList<Action<Player>> Lives => [OrderAndLoseThePower, ComeBackBroke];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static int StadiumLevel => Services.ParkService.GetStadiumUpgradeLevel(Home);

    private static PreparedSave Progress(int coins, Action? also = null) =>
        new PreparedSave
        {
            Level = 6,
            Coins = coins,
            Also = also,
        }.WithGold(SportType.HundredMeters, SportEventType.Expert);

    private static void OrderAndLoseThePower(Player player)
    {
        player.StartGame(Progress(Savings));
        player.EnterZone(Home);
        player.Click("UpgradeButton");
        player.WaitSeconds(0.5f);
        player.Click("BuyUpgradeButton");
        player.WaitSeconds(0.3f);
        player.Check(
            Services.CeremonyService.FindKind(CeremonyIds.StadiumLevelUp) is not null,
            "the upgrade to wait for its ceremony"
        );
        player.CheckEqual((0, Savings), (StadiumLevel, Coins));
        player.Kill();
    }

    private static void ComeBackBroke(Player player)
    {
        player.StartGame(
            Progress(
                0,
                also: () =>
                    SaveSystem.GetComponent<CurrencySaveComponent>().SpendCurrency(GameCurrencyTypes.Coins, Savings)
            )
        );
        // Nothing is built again: the player is told why, and the park is the player's.
        player.WaitFor<MessagePopup>();
        player.WaitSeconds(0.5f);
        player.Shot("not-upgraded");
        player.Click("MessagePopup/Cancel");
        player.WaitForIdlePark();
        player.CheckEqual((0, 0), (StadiumLevel, Coins));
        player.Check(!Services.CeremonyService.IsCeremonyRunning, "the upgrade to leave the queue");
        player.EnterZone(Home);
        player.LeaveZone();
        player.CheckEqual((0, 0), (StadiumLevel, Coins));
    }
}
