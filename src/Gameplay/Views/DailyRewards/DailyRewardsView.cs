/*
 * Shows the track at the day given by the view data and pays that day's reward once. TransitionIn
 * connects the input and calls Initialize, which fills the cards and keeps the reward's currency
 * and amount, so SetViewData has to come first. A press reaches CollectCurrentReward, whose
 * routine animates, pays, saves the next day, sends telemetry and closes. Setting FromHud with
 * nothing due turns the view into a countdown, run by UpdateTimer, in which collecting is blocked.
 */
using Korvane.Game.Ceremony;
using Korvane.Game.UI.Views;

namespace Korvane.Game.DailyRewards;

/// <summary>The daily login track. With a reward due, a tap collects it; opened from the park, it counts down to the next.</summary>
public sealed class DailyRewardsView : BaseView, IViewDataReceiver<DailyRewardsCeremonyData>
{
    public required CanvasGroup contentCanvasGroup;
    public required CanvasGroup continueCanvasGroup;
    public required Button backgroundButton;
    public required Button exitButton;
    public required LocalizedText nextRewardInTxt;

    /// <summary>What holds the countdown, if more than its text.</summary>
    public SceneObject? nextRewardPanel;
    public required List<DailyRewardSingleDayVisual> dailyRewardSingleDayVisuals;
    public required Dictionary<string, Sprite> icons;
    public required Dictionary<string, SceneObject> rewardObjects;
    public required Dictionary<string, Label> rewardTexts;
    public float fadeInDuration = 0.67f;
    public float fadeOutDuration = 0.67f;
    public float collectCheckmarkDelay = 2;
    public float flyingRewardDelay = 2;

    private DailyRewardsCeremonyData dailyRewardsCeremonyData = new();
    private string currentRewardType = GameCurrencyTypes.Coins;
    private int currentRewardValue;
    private bool fromHud;
    /// <summary>
    /// Set when collecting starts and not cleared afterwards, so CollectCurrentReward starts one
    /// payout at most for each view.
    /// </summary>
    private bool collecting;

    /// <summary>Has no effect while a reward is due: the view then collects it, whoever opened it.</summary>
    public bool FromHud
    {
        set
        {
            if (Services.DailyRewardsService.DayHasElapsed())
                return;
            fromHud = value;
            continueCanvasGroup.Object.SetActive(!value);
            exitButton.Object.SetActive(value);
            backgroundButton.Object.SetActive(!value);
            (nextRewardPanel ?? nextRewardInTxt.Object).SetActive(value);
            if (value)
            {
                // TransitionIn attaches these handlers again if it runs after this setter; the
                // fromHud check in CollectCurrentReward then keeps key presses from collecting.
                RemoveInteractHandler();
                StartRoutine(UpdateTimer());
            }
        }
    }

    private static DailyRewardsViewData Track => ManagedDataHandler.DataResources.GetRootData<DailyRewardsViewData>()!;
    private static int Level => Services.ProgressionService.CurrentLevel;

    public void SetViewData(ViewData<DailyRewardsCeremonyData> data) => dailyRewardsCeremonyData = data.TypedData;

    /// <summary>Sends the track away, but not once a reward is being taken, which then ends by itself.</summary>
    public override bool Back() => collecting || base.Back();

    public override void TransitionIn()
    {
        backgroundButton.Clicked += CollectCurrentReward;
        exitButton.Clicked += Close;
        // The dispatcher may not exist, so its instance is touched only after this check, here and
        // in RemoveInteractHandler.
        if (!InputDispatcher.IsInstanceNull)
        {
            InputDispatcher.Instance.OnInteract += CollectCurrentReward;
            InputDispatcher.Instance.OnSubmit += CollectCurrentReward;
        }
        contentCanvasGroup.Alpha = continueCanvasGroup.Alpha = 0;
        contentCanvasGroup.FadeIn(fadeInDuration);
        continueCanvasGroup.FadeIn(fadeInDuration);
        Initialize();
    }

    /// <summary>
    /// Undoes the subscriptions of TransitionIn before the base transition runs, so presses during
    /// the way out start nothing.
    /// </summary>
    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        backgroundButton.Clicked -= CollectCurrentReward;
        exitButton.Clicked -= Close;
        RemoveInteractHandler();
        contentCanvasGroup.KillFade();
        base.TransitionOut(onOutComplete);
    }

    public void Initialize()
    {
        if (fromHud)
            backgroundButton.Object.SetActive(false);
        var pairs = Track.GetRewardPairs();
        var index = dailyRewardsCeremonyData.RewardIndex;
        // Kept in fields because the collecting routine and the telemetry use them later, after
        // the level could have changed the amount.
        currentRewardType = pairs[index].rewardType;
        currentRewardValue = AmountAt(pairs[index]);
        // Stops at the shorter list: spare cards keep their look, and days beyond the last card
        // are not shown.
        for (var i = 0; i < dailyRewardSingleDayVisuals.Count && i < pairs.Count; i++)
        {
            var card = dailyRewardSingleDayVisuals[i];
            card.SetRewardIcon(icons[pairs[i].rewardType]);
            card.SetRewardText(AmountAt(pairs[i]));
            // Indexes count from 0 and the days shown from 1.
            card.SetDayText(i + 1);
            if (i < index)
                card.SetAsPastReward();
            else if (i == index)
                card.SetAsCurrentReward();
            else
                card.SetAsFutureReward();
        }
    }

    /// <summary>Starts collecting; presses while it runs are ignored, so the day's reward is given once.</summary>
    public void CollectCurrentReward()
    {
        if (collecting || fromHud)
            return;
        collecting = true;
        StartRoutine(BeginRewardCollectAnimation());
    }

    public void CollectCurrentReward(KeyboardActionContext context)
    {
        // One key press can report several phases; only its start counts.
        if (context.Started)
            CollectCurrentReward();
    }

    /// <summary>
    /// Runs in three stages: the card's claim animation, then the fade to the reward object and its
    /// amount, then the payment and the close.
    /// </summary>
    public IEnumerator BeginRewardCollectAnimation()
    {
        var index = dailyRewardsCeremonyData.RewardIndex;
        AudioManager.Instance.Play(AudioID.SFX_UI_DailyRewardClaim);
        dailyRewardSingleDayVisuals[index].PlayCollectAnimation();
        yield return Wait.Seconds(collectCheckmarkDelay);

        contentCanvasGroup.FadeOut(fadeOutDuration);
        continueCanvasGroup.FadeOut(fadeOutDuration);
        // The reward's currency is the key here and in rewardTexts, so both need an entry for each
        // currency on the track.
        rewardObjects[currentRewardType].SetActive(true);
        rewardTexts[currentRewardType].Text = $"{currentRewardValue}";
        yield return Wait.Seconds(flyingRewardDelay);

        // Paid only after both waits, 4 seconds with the default delays, which is why Back is held
        // off while collecting.
        Services.CurrencyService.EarnCurrency(currentRewardType, currentRewardValue, true);
        // The track starts over after its last day: with 7 days, index 6 is followed by 0, while 2
        // is followed by 3.
        var next = index + 1 == Track.GetRewardPairs().Count ? 0 : index + 1;
        Services.DailyRewardsService.SaveDailyRewardsProgress(next);
        SendTelemetryEvent();
        Close();
    }

    /// <summary>Counts down to the next midnight in game time, when the next reward falls due.</summary>
    public IEnumerator UpdateTimer()
    {
        while (true)
        {
            var now = TimeManager.Instance.CurrentTime;
            // At 21:30:15 this leaves 2:29:45, shown as 2 and 29. At midnight exactly it leaves a
            // full day, which TotalHours gives as 24 where Hours would give 0.
            var remaining = now.Date.AddDays(1) - now;
            if (remaining < TimeSpan.Zero)
                remaining = TimeSpan.Zero;
            nextRewardInTxt.SetParameter("0", $"{(int)remaining.TotalHours}");
            nextRewardInTxt.SetParameter("1", $"{remaining.Minutes}");
            yield return Wait.Seconds(1);
        }
    }

    public void SendTelemetryEvent()
    {
        // All three amounts are sent, with "0" for those not earned. Any currency other than coins
        // or gems is reported as energy.
        var type = (BaseCurrencyType)currentRewardType;
        var amount = $"{currentRewardValue}";
        Telemetry.SendEvent(
            GameTelemetryEvent.dailyRewardsReceived,
            new()
            {
                [GameTelemetryParameter.SCEarned] = type == GameCurrencyTypes.Coins ? amount : "0",
                [GameTelemetryParameter.HCEarned] = type == GameCurrencyTypes.Gems ? amount : "0",
                [GameTelemetryParameter.energyEarned] =
                    type != GameCurrencyTypes.Coins && type != GameCurrencyTypes.Gems ? amount : "0",
                [GameTelemetryParameter.dailyRewardDay] = $"{dailyRewardsCeremonyData.RewardIndex + 1}",
            }
        );
    }

    /// <summary>
    /// Covers a view destroyed without TransitionOut; removing a handler that is already gone does
    /// nothing.
    /// </summary>
    protected override void OnDestroy() => RemoveInteractHandler();

    /// <summary>
    /// A level past the end of the list takes its last amount: with 3 amounts, level 5 reads index
    /// 2. The list must hold at least one, as Clamp throws when its upper bound is -1.
    /// </summary>
    private static int AmountAt(RewardPair pair) => pair.values[Math.Clamp(Level, 0, pair.values.Count - 1)];

    private void RemoveInteractHandler()
    {
        if (!InputDispatcher.IsInstanceNull)
        {
            InputDispatcher.Instance.OnInteract -= CollectCurrentReward;
            InputDispatcher.Instance.OnSubmit -= CollectCurrentReward;
        }
    }
}
