using Korvane.Game.DailyRewards;
using Korvane.Game.UI.Views;

namespace Korvane.Playtest.Scenarios;

/// <summary>What the player keeps of their own: the daily rewards, their name and flag, their achievements.</summary>
internal sealed class ProfileScenario() : Scenario("profile")
{
    private static readonly PreparedSave Regular = new()
    {
        Level = 8,
        Coins = 2_000,
        Gems = 300,
        Energy = 5,
        DailyRewardDue = true,
    };

    public override IReadOnlyList<Action<Player>> Lives => [FirstDay, NextDay];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static int FirstReward =>
        ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!.rewardPairs[0].values[
            Services.ProgressionService.CurrentLevel
        ];

    private static int Balance(BaseCurrencyType currency) => Services.CurrencyService.Get(currency);

    /// <summary>The first visit of the day brings the track up; a tap takes the day's reward, once however often it is tapped.</summary>
    private static void FirstDay(Player player)
    {
        player.StartGame(Regular);
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward");
        var coins = Balance(GameCurrencyTypes.Coins);
        player.Click("Collect");
        player.Click("Collect");
        player.Press(Key.Space);
        player.WaitSeconds(1);
        player.Shot("daily-reward-taken");
        player.WaitSeconds(1.6f);
        player.Shot("daily-reward-prize");
        player.WaitUntilGone<DailyRewardsView>();
        player.CheckEqual(coins + FirstReward, Balance(GameCurrencyTypes.Coins));
        player.CheckEqual(1, Services.DailyRewardsService.RewardIndex);

        player.WaitForIdlePark();
        player.Click("DailyRewardButton");
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward-countdown");
        player.Check(player.Sees(Localization.GetText(LocID.DailyReward_NextReward)[..4]), "the countdown");
        coins = Balance(GameCurrencyTypes.Coins);
        player.Press(Key.Space);
        player.Click("Close");
        player.WaitUntilGone<DailyRewardsView>();
        player.CheckEqual(coins, Balance(GameCurrencyTypes.Coins));
        player.Diary.Write("coins", coins);
    }

    /// <summary>The next day the track moves on by one card, and the interact key takes it too.</summary>
    private static void NextDay(Player player)
    {
        player.Clock.Advance(TimeSpan.FromDays(1));
        player.StartGame();
        player.WaitFor<DailyRewardsView>();
        player.WaitSeconds(1);
        player.Shot("daily-reward-day-two");
        var energy = Balance(GameCurrencyTypes.Energy);
        player.Press(Key.Space);
        player.WaitUntilGone<DailyRewardsView>();
        player.Check(Balance(GameCurrencyTypes.Energy) > energy, "the second day gives energy");
        player.CheckEqual(2, Services.DailyRewardsService.RewardIndex);
        player.WaitForIdlePark();
    }
}
