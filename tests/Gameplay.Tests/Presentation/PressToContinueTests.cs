/*
 * Shows three waiting screens, a sport's results, a claimed gift and a daily reward, and presses
 * Space or Enter on each. The results are judged by the dismissal messages that the class counts
 * as an observer, the other two by the currency balance before and after. Each test lets a second
 * pass between showing the screen and pressing the key, so that the screen is ready to take it.
 */
using Korvane.Core.Ceremony;
using Korvane.Game.Ceremony;
using Korvane.Game.DailyRewards;
using Korvane.Game.Minigames;
using Korvane.Game.UI.Views;

namespace Korvane.Tests.Presentation;

/// <summary>
/// The screens that wait for one press to move on ("Click to continue", "Click to collect") take Enter, which the
/// controls call confirm, as well as Space and a click.
/// </summary>
public sealed class PressToContinueTests : GameTest, IMessageObserver
{
    private int dismissals;

    public PressToContinueTests() => StartUp();

    void IMessageObserver.HandleMessage(Enum message, object[] data)
    {
        // The relay delivers the whole MinigameUIEvents type, so other events of the same type
        // must be left out of the count.
        if (message is MinigameUIEvents.ScoreboardDismissed)
            dismissals++;
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_sport_s_results_go_at_the_key(Key key)
    {
        var board = new SceneObject("Board", new RectTransform())
            .With(new CanvasGroup(), out var group)
            .With(new Board { canvasGroup = group })
            .Spawn(ViewManager.Instance.MainUICanvasRectTransform)
            .Require<Board>();
        MessageRelay.Register(this, typeof(MinigameUIEvents));
        board.ShowHud(fadeIn: false);
        board.EnableTransition(true);
        StepSeconds(1);

        Press(key);
        // Exactly one, although the key is held for three frames: a held key must not dismiss the
        // board again.
        Assert.Equal(1, dismissals);
        MessageRelay.UnregisterFromAll(this);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_claimed_gift_is_collected_at_the_key(Key key)
    {
        SaveSystem.GetComponent<CeremonySaveComponent>().CeremonyFactory = new CeremonyFactory();
        var reward = ManagedDataHandler
            .DataResources.GetSubDataOfType<CurrencyReward>()
            .First(each => each.CurrencyType == GameCurrencyTypes.Gems);
        // The balance is read before the ceremony is triggered, so the check holds no matter at
        // which point the gems are paid out.
        var before = Services.CurrencyService.Get(GameCurrencyTypes.Gems);
        Services.CeremonyService.TriggerCeremony(CeremonyIds.ClaimCeremony, new ClaimCeremonyData([reward]));
        // Triggering only queues the ceremony; activating starts it, and the view may take some
        // frames to appear.
        Services.CeremonyService.ActivateCeremonies();
        StepUntil(() => ViewManager.Instance.IsViewActive(View.ClaimCeremony));
        StepSeconds(1);
        // Its prompt names the key that collects it, as a sport's results do.
        Assert.Contains(Scenes.FindAll<LocalizedText>(), text => text.DisplayText.Text.Contains("press Space"));

        Press(key);
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.ClaimCeremony), 10);
        Assert.Equal(before + reward.Value, Services.CurrencyService.Get(GameCurrencyTypes.Gems));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void The_day_s_reward_is_collected_at_the_key(Key key)
    {
        var track = ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!.GetRewardPairs();
        // The first entry of the track matches RewardIndex 0 below, so this is the currency that
        // the screen will pay.
        var currency = track[0].rewardType;
        var before = Services.CurrencyService.Get(currency);
        ViewManager.Instance.AddView(View.DailyRewardView, new DailyRewardsCeremonyData { RewardIndex = 0 });
        StepSeconds(1);

        Press(key);
        StepUntil(() => !ViewManager.Instance.IsViewActive(View.DailyRewardView), 10);
        Assert.True(Services.CurrencyService.Get(currency) > before);
    }

    private static void Press(Key key)
    {
        RawInput.Enqueue(InputEvent.ForKey(key, down: true));
        // Holding the key and then releasing it for three frames each gives the screen time to see
        // both edges.
        Step(3);
        RawInput.Enqueue(InputEvent.ForKey(key, down: false));
        Step(3);
    }

    /// <summary>The least that a scoreboard needs.</summary>
    private sealed class Board : ScoreboardHud;
}
