/*
 * Tests collecting the last reward of the daily track. The day, currency and amount are read from
 * the game's own table, the view is opened on that day, and two taps are made half a second apart.
 * The balance, the track's position and the day's state are checked once the view has closed.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.DailyRewards;
using Korvane.Game.UI.Views;

namespace Korvane.Tests.GameServices;

public sealed class DailyRewardsViewTests : GameTest
{
    private static IReadOnlyList<RewardPair> Track =>
        ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!.GetRewardPairs();

    [Fact]
    public void TheLastDayIsPaidOnceHoweverOftenItIsTappedAndTheTrackStartsAgain()
    {
        StartUp();
        var last = Track.Count - 1;
        var currency = Track[last].rewardType;
        // The amount depends on the player's level, so it is read before the reward is collected,
        // as is the balance.
        var amount = Track[last].values[Services.ProgressionService.CurrentLevel];
        var before = Services.CurrencyService.Get(currency);

        ViewManager.Instance.AddView(View.DailyRewardView, new DailyRewardsCeremonyData { RewardIndex = last });
        StepSeconds(1);
        var view = ViewManager.Instance.GetView<DailyRewardsView>(View.DailyRewardView)!;
        view.CollectCurrentReward();
        StepSeconds(0.5f);
        // Taps again while the view is still closing. A second payment would leave the balance at
        // twice the amount above where it began.
        view.CollectCurrentReward();
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.DailyRewardView), 10);

        Assert.Equal(before + amount, Services.CurrencyService.Get(currency));
        // The index wraps from the last day to 0, and collecting marks today as used.
        Assert.Equal(0, Services.DailyRewardsService.RewardIndex);
        Assert.False(Services.DailyRewardsService.DayHasElapsed());
    }
}
