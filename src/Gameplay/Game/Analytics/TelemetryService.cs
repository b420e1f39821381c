/*
 * Turns game-wide messages into analytics events, additions to saved counters, or both. Initialize
 * subscribes and fetches the save component that the counting methods write to, so it has to run
 * before anything is counted. HandleMessage picks the reaction and hands currency changes to
 * CountCurrency, while purchases, money and play time come in by direct calls. Play time is
 * measured from one mark, which moves forward each time it is counted.
 */
using Korvane.Core.Achievements;
using Korvane.Game.UI.Loading;

namespace Korvane.Game;

/// <summary>Turns game-wide messages into analytics events, and keeps the lifetime counters.</summary>
public sealed class TelemetryService : IService, IMessageObserver
{
    /// <summary>
    /// Clock reading up to which play time has been counted or dropped.
    /// </summary>
    private TimeSpan playTimeCountedUntil;

    public TelemetrySaveComponent TelemetrySaveComponent { get; private set; } = null!;

    public IEnumerator Initialize(object[] dependencies)
    {
        // A new case in HandleMessage needs its enum type listed here, or its messages are not
        // delivered.
        MessageRelay.Register(
            this,
            typeof(ContentUnlockEvent),
            typeof(ServicesEvent),
            typeof(CoreMessages),
            typeof(TutorialEvent),
            typeof(AchievementEvent)
        );
        TelemetrySaveComponent = SaveSystem.GetComponent<TelemetrySaveComponent>();
        ResetTotalPlayTimeTracking();
        yield break;
    }

    public void Dispose() => MessageRelay.UnregisterFromAll(this);

    public void IncrementTotalHardCurrencyPurchased(int amount) =>
        TelemetrySaveComponent.IncrementTotalHCPurchased(amount);

    public void IncrementTotalSoftCurrencyPurchased(int amount) =>
        TelemetrySaveComponent.IncrementTotalSCPurchased(amount);

    public void IncrementTotalEnergyPurchased(int amount) =>
        TelemetrySaveComponent.IncrementTotalEnergyPurchased(amount);

    /// <summary>The store sells nothing for money today, so this stays at zero until it does.</summary>
    public void IncrementTotalMoneySpent(float amount) => TelemetrySaveComponent.IncrementTotalRealMoneySpent(amount);

    public void IncrementTotalPlayTime()
    {
        // Adds the stretch since the mark and then moves the mark, so no stretch is counted twice:
        // with the mark at 10 s, calls at 25 s and 40 s add 15 each.
        TelemetrySaveComponent.IncrementTotalPlayTime((float)(App.Clock.Monotonic - playTimeCountedUntil).TotalSeconds);
        ResetTotalPlayTimeTracking();
    }

    /// <summary>
    /// Called by itself, this drops the time since the mark instead of counting it.
    /// </summary>
    public void ResetTotalPlayTimeTracking() => playTimeCountedUntil = App.Clock.Monotonic;

    public void HandleMessage(Enum message, object[] data)
    {
        // The list patterns test the payload's first item too: a payload that is empty or starts
        // with another type matches no case and is ignored.
        switch (message)
        {
            case ContentUnlockEvent.ContentUnlocked when data is [ContentUnlock unlock, ..]:
                Telemetry.SendEvent(
                    GameTelemetryEvent.contentUnlocked,
                    new()
                    {
                        [GameTelemetryParameter.unlockedContentCategory] = unlock.IUnlockableContentDataType.Name,
                        [GameTelemetryParameter.unlockedContentID] = unlock.ContentName,
                    }
                );
                break;
            case ServicesEvent.OnAllServicesInitialized:
                TelemetrySaveComponent.IncrementSessionCount();
                Telemetry.SendEvent(
                    GameTelemetryEvent.loadingScreenStarted,
                    new() { [GameTelemetryParameter.loadingViewID] = nameof(LoadingViewContext.InitialLoading) }
                );
                // Moves the mark set in Initialize, so that the wait for the remaining services is
                // left out of play time.
                ResetTotalPlayTimeTracking();
                break;
            case CoreMessages.CurrencyChanged:
                // The payload holds the currency, the amount before and the amount after; the
                // casts throw on anything else.
                CountCurrency((BaseCurrencyType)data[0], (int)data[2] - (int)data[1]);
                break;
            case TutorialEvent.TutorialStepCompleted when data is [string stepId, ..]:
                Telemetry.SendEvent(
                    GameTelemetryEvent.tutorialStepCompleted,
                    new() { [GameTelemetryParameter.TutorialStepId] = stepId }
                );
                break;
            case AchievementEvent.AchievementComplete when data is [Achievement achievement, ..]:
                Telemetry.SendEvent(
                    GameTelemetryEvent.achievementUnlocked,
                    new() { [GameTelemetryParameter.achievementId] = achievement.Data.TelemetryName }
                );
                break;
        }
    }

    private void CountCurrency(BaseCurrencyType currency, int change)
    {
        // The sign picks the counter: 100 to 130 counts as 30 earned, while 100 to 70 reaches the
        // spent counter as -30, sign kept. A change of 0 takes the spent branch as well, and a
        // currency other than coins and gems is not counted.
        if (currency == GameCurrencyTypes.Coins && change > 0)
            TelemetrySaveComponent.IncrementTotalSCEarned(change);
        else if (currency == GameCurrencyTypes.Coins)
            TelemetrySaveComponent.IncrementTotalSCSpent(change);
        else if (currency == GameCurrencyTypes.Gems && change > 0)
            TelemetrySaveComponent.IncrementTotalHCEarned(change);
        else if (currency == GameCurrencyTypes.Gems)
            TelemetrySaveComponent.IncrementTotalHCSpent(change);
    }
}
