/*
 * Turns messages about ceremonies, unlocked content and the end of the intro into calls to
 * TutorialService.TriggerTutorial. Initialize must run first, since it finds that service and
 * registers for the messages. HandleMessage triggers the leaderboard and feature tutorials at
 * once, but the shop group goes through a coroutine that waits for ceremonies to end. The same
 * tutorial may be triggered repeatedly: TriggerTutorial ignores one that is completed or ongoing,
 * and does not queue one twice.
 */
using Korvane.Game.Ceremony;

namespace Korvane.Tutorial;

/// <summary>Starts the later tutorials when a ceremony ends or a feature unlocks.</summary>
public sealed class TutorialTriggerService : IService, IMessageObserver
{
    /// <summary>
    /// These texts must match the tutorial ids in the data table, as TriggerTutorial only logs a
    /// warning for an id it cannot find.
    /// </summary>
    public const string TUTORIAL_INTR0 = "Intro";
    public const string TUTORIAL_SHOP = "Shop";
    public const string TUTORIAL_SECOND_EVENT_TRAINING = "SecondEventAndTraining";
    public const string TUTORIAL_COIN_GENERATION = "CoinGeneration";
    public const string TUTORIAL_PROTIPS = "ProTips";
    public const string TUTORIAL_BUILDING_SPOTS = "BuildingSpots";
    public const string TUTORIAL_STADIUM_UPGRADE = "StadiumUpgrade";
    public const string TUTORIAL_PATH_TO_GLORY = "PathToGlory";
    public const string TUTORIAL_COIN_GAIN_ON_MEDAL = "CoinGainOnMedal";
    public const string TUTORIAL_LEADERBOARDS = "Leaderboards";

    /// <summary>
    /// A feature may have several rows, and their order is the order of triggering: unlocking
    /// Building triggers the building spots before the pro tips.
    /// </summary>
    private static readonly (FeatureType Feature, string Tutorial)[] TutorialsByFeature =
    [
        (FeatureType.Building, TUTORIAL_BUILDING_SPOTS),
        (FeatureType.Building, TUTORIAL_PROTIPS),
        (FeatureType.UpgradeStadium, TUTORIAL_STADIUM_UPGRADE),
        (FeatureType.PathToGloryTutorial, TUTORIAL_PATH_TO_GLORY),
    ];

    private TutorialService tutorialService = null!;
    private Routine? shopTutorialsRoutine;

    public IEnumerator Initialize(object[] dependencies)
    {
        // Last throws if the dependencies hold no TutorialService.
        tutorialService = dependencies.OfType<TutorialService>().Last();
        MessageRelay.Register(this, typeof(CeremonyEvents), typeof(ContentUnlockEvent), typeof(TutorialEvent));
        yield break;
    }

    public void Dispose()
    {
        shopTutorialsRoutine?.Stop();
        MessageRelay.UnregisterFromAll(this);
    }

    public void HandleMessage(Enum message, object[] data)
    {
        switch (message)
        {
            // An intro resumed after its ceremonies ends with none to follow, and the lessons it opens would wait a medal.
            case TutorialEvent.TutorialCompleted when data is [TUTORIAL_INTR0, ..]:
            case CeremonyEvents.ExperienceGainedAnimationCompleted or CeremonyEvents.RateThisAppPopupClosed:
            // The condition belongs to the medal message alone. While an ExpGained ceremony can be
            // found, the medal's end starts nothing and the experience message does it instead.
            case CeremonyEvents.MedalGainedAnimationCompleted
                when Services.CeremonyService.FindCeremony(CeremonyIds.ExpGained) is null:
                shopTutorialsRoutine?.Stop();
                // Replaces a routine that may still be waiting, so several messages during one run
                // of ceremonies lead to a single round of triggers.
                shopTutorialsRoutine = CoroutineRunner.RunCoroutine(TriggerShopTutorials());
                break;
            // Until its feature unlocks there is no board to show, and a queued lesson about it would strand the player.
            case CeremonyEvents.ScoreGainedAnimationCompleted
                when Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.Leaderboards):
                tutorialService.TriggerTutorial(TUTORIAL_LEADERBOARDS);
                break;
            case ContentUnlockEvent.ContentUnlocked when data is [ContentUnlock unlock, ..]:
                OnContentUnlocked(unlock);
                break;
        }
    }

    private IEnumerator TriggerShopTutorials()
    {
        yield return Wait.While(() => Services.CeremonyService.IsCeremonyRunning);
        // Checked after the wait, so an intro completed during the ceremonies counts.
        if (!tutorialService.IsTutorialCompleted(TUTORIAL_INTR0))
            yield break;
        // The order decides which lesson plays first: with nothing ongoing or saved and none
        // completed, the shop starts and the later ones join the queue if they are queueable.
        tutorialService.TriggerTutorial(TUTORIAL_SHOP);
        tutorialService.TriggerTutorial(TUTORIAL_SECOND_EVENT_TRAINING);
        if (!Services.KillSwitchService.IsKillSwitched(FeatureType.SoftCurrencyGainedCeremony))
            tutorialService.TriggerTutorial(TUTORIAL_COIN_GAIN_ON_MEDAL);
    }

    private void OnContentUnlocked(ContentUnlock unlock)
    {
        // Goes through the whole table without stopping at a match, because one unlock may concern
        // several tutorials.
        foreach (var (feature, tutorial) in TutorialsByFeature)
        {
            if (MainDatabase.Instance.FeaturesData.GetFeatureUnlockData(feature).UniqueID == unlock.UniqueContentId)
                tutorialService.TriggerTutorial(tutorial);
        }
    }
}
