/*
 * Plays one victory over three runs of the same save, in the order of Lives. The first wins the
 * sprint, leaves the podium and is killed while the payment is still queued; the other two start
 * from what that run left on disk and compare. Figures pass from run to run through the player's
 * diary, under "coins" and "level", so each run depends on the one before it.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.UI.Loading;

namespace Korvane.Playtest;

/// <summary>
/// The power goes between the podium and the ceremonies that pay for it: the next start pays the medal, the
/// experience and the coins, and the one after pays nothing more.
/// </summary>
internal sealed class KilledBeforeRewardsScenario() : Scenario("killed-before-rewards")
{
    private const SportType Sport = SportType.HundredMeters;

    public override IReadOnlyList<Action<Player>> Lives => [WinAndLoseThePower, GetPaid, GetNothingMore];

    private static int Coins => Services.CurrencyService.Get(GameCurrencyTypes.Coins);
    private static int Level => Services.ProgressionService.CurrentLevel;
    private static Medals Medal => Services.ProgressionService.GetMedalForSportEvent(Sport, SportEventType.Amateur);

    private static void WinAndLoseThePower(Player player)
    {
        player.StartGame(new PreparedSave { Coins = 1000 });
        player.SitThroughCeremonies();
        player.OpenAthleteScreen(Sport);
        player.PressCompete();
        // Copied before the race, because Coins and Level read the services anew at each use.
        var (coins, level) = (Coins, Level);

        var competition = new Competition(player, new(Sport, Skill.Expert));
        competition.PlayUntil(() => ViewManager.Instance.GetView<MinigameView>(View.MinigameView) is null);
        player.CheckEqual(1, competition.Outcome?.Place);
        competition.LeavePodium();
        player.WaitFor<LoadingView>();

        var payment = Services.CeremonyService.FindCeremony(CeremonyIds.SoftCurrencyGained)?.Data;
        player.Check(payment is SoftCurrencyGainedCeremonyData, "the podium's coins to wait for their ceremony");
        // The queued ceremony holds the coins while the balances stand still, which proves the
        // kill lands before payment.
        player.CheckEqual((coins, level), (Coins, Level));
        // The total due, not the balance now: 1000 coins before the race and a reward of 200 would
        // be written as 1200.
        player.Diary.Write("coins", coins + ((SoftCurrencyGainedCeremonyData)payment!).softCurrencyToAdd);
        player.Diary.Write("level", level);
        player.Kill();
    }

    private static void GetPaid(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        player.Shot("paid");
        player.CheckEqual(Medals.Gold, Medal);
        player.CheckEqual(player.Diary.Read<int>("coins"), Coins);
        player.Check(Level > player.Diary.Read<int>("level"), "the medal's experience to raise the level");
        player.Check(!Services.CeremonyService.IsCeremonyRunning, "no ceremony to be left in the queue");
        // Replaces the level from before the race, so that the last run compares with the level
        // already paid.
        player.Diary.Write("level", Level);
    }

    private static void GetNothingMore(Player player)
    {
        player.StartGame();
        player.WaitForIdlePark();
        player.CheckEqual(player.Diary.Read<int>("coins"), Coins);
        player.CheckEqual(player.Diary.Read<int>("level"), Level);
        player.CheckEqual(Medals.Gold, Medal);
    }
}
