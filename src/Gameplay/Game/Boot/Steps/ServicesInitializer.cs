/*
 * Builds the game's service layer as one start-up step. CreateTasks lists a coroutine for each
 * service, the inherited step runs them, and each one fetches its dependencies from ServiceHub
 * only when it runs, so a service must be listed after the services it names. The last task sets
 * ServicesInitialized and announces it, which wakes the title screen; HandleBinds then connects
 * database texts, kill features and the buff update. SoftReloadService waits for the same flag and
 * clears it before it reloads.
 */
using Korvane.Core.Achievements;
using Korvane.Core.Ceremony;
using Korvane.Core.KillSwitch;
using Korvane.Core.RateThisApp;
using Korvane.Game.Achievements;
using Korvane.Game.AthleteModule;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.ContentUnlocks;
using Korvane.Game.KillSwitch;
using Korvane.Game.Notification;
using Korvane.Game.Outfit;
using Korvane.Game.RateThisApp;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.Boot;

/// <summary>Creates every game service in one fixed order, each after those it depends on.</summary>
public sealed class ServicesInitializer : StartupStep
{
    /// <summary>
    /// Resetting the game loop clears the flag, since a static value outlives the services it
    /// speaks of.
    /// </summary>
    static ServicesInitializer() => GameLoop.Resetting += () => ServicesInitialized = false;

    /// <summary>True while every service of the current pass exists.</summary>
    public static bool ServicesInitialized { get; internal set; }

    // The kill-switch service does not exist yet when this is first asked.
    private static bool HasAchievements => !new KillSwitchHandler().IsKillSwitched(FeatureType.Achievement);

    protected override IEnumerator RunInitializationSteps()
    {
        // Cleared first, so that nobody reads true from an earlier pass while the services are
        // being made again.
        ServicesInitialized = false;
        yield return base.RunInitializationSteps();
        // Runs after the last task has sent its message, so a handler of OnAllServicesInitialized
        // cannot rely on these bindings yet.
        HandleBinds();
    }

    /// <summary>
    /// The inherited step adds this whole sequence to its task list before running any of it.
    /// Conditions here are therefore evaluated before the first service of the pass exists, while
    /// the body of each CreateService call waits for its turn.
    /// </summary>
    protected override IEnumerable<IEnumerator> CreateTasks()
    {
        yield return CreateService<LoadingService>();
        yield return CreateService<PlayerService>();
        yield return CreateService<SpriteLoaderService>();
        yield return CreateService<SoftReloadService>();
        yield return CreateService<SaveNoticeService>();
        yield return CreateService<CeremonyService>(typeof(CeremonyFactory));
        yield return CreateService<KillSwitchService>(typeof(KillSwitchHandler));
        yield return CreateService<VfxService>();
        yield return CreateService<AssetAddressService>();
        yield return CreateService<ProgressionService>();
        // ProgressionService is fetched from the hub here, so its line has to stay above this one.
        yield return CreateService<GameCurrencyService>(typeof(ProgressionService));
        yield return CreateService<MinigameService>();
        yield return CreateService<InventoryService>();
        yield return CreateService<CustomizationService>(typeof(InventoryService));
        yield return CreateService<AthleteModuleService>();
        yield return CreateService<CharacterService>();

        yield return CreateService<TutorialService>(typeof(KillSwitchService));
        yield return CreateService<TutorialTriggerService>(typeof(TutorialService));

        yield return CreateService<ContentUnlockService>(
            typeof(ContextTriggersFactory),
            typeof(MinigameService),
            typeof(ProgressionService),
            typeof(UnlockableContentRegistry),
            typeof(AthleteModuleService)
        );
        yield return CreateService<CoinGenerationService>(typeof(GameCurrencyService), typeof(ContentUnlockService));
        yield return CreateService<RateThisAppService>(typeof(RateThisAppGameHandler), typeof(KillSwitchService));
        yield return CreateService<ParkService>(typeof(ContentUnlockService));
        yield return CreateService<UINotificationService>();
        yield return CreateService<TelemetryService>(
            typeof(GameCurrencyService),
            typeof(PlayerService),
            typeof(CoinGenerationService),
            typeof(ProgressionService)
        );
        yield return CreateService<OutfitService>(typeof(InventoryService));
        yield return CreateService<BuffService>();
        yield return CreateService<ViewManagerEventService>();
        yield return CreateService<RewardService>(typeof(GameCurrencyService));
        yield return CreateService<GameShopService>(
            typeof(ContentUnlockService),
            typeof(GameCurrencyService),
            typeof(RewardService)
        );
        yield return CreateService<EndlessOffersService>(typeof(GameShopService));
        yield return CreateService<PodiumService>();
        yield return CreateService<PeepsService>(typeof(ParkService), typeof(ContentUnlockService));

        yield return CreateService<LeaderboardsService>(typeof(PlayerService));
        yield return CreateService<SettingsService>();
        yield return CreateService<GameAchievementService>();
        yield return CreateService<NotificationService>(
            typeof(NotificationsGameHandler),
            typeof(NotificationInitializer),
            typeof(NotificationRegistry),
            typeof(SettingsService)
        );
        yield return CreateService<DailyRewardsService>();
        if (HasAchievements)
            yield return CreateService<AchievementsService>(typeof(AchievementContextTriggerFactory));
        // Must stay last, as it declares that every service above exists.
        yield return SendAllServicesInitialized();
    }

    /// <summary>A dependency that is a service comes from the hub when the task runs; any other is made new.</summary>
    private static IEnumerator CreateService<T>(params Type[] dependencies)
        where T : IService, new()
    {
        // The array keeps the order of the types, and the service gets it as a plain object array,
        // so swapping two types in a call changes which object the service finds at each index.
        yield return ServiceHub.CreateService<T>(
            Array.ConvertAll(
                dependencies,
                type =>
                    type.IsAssignableTo(typeof(IService))
                        ? ServiceHub.GetService(type)
                        : Activator.CreateInstance(type)!
            )
        );
    }

    private static IEnumerator SendAllServicesInitialized()
    {
        yield return null;
        // The flag is set before the message goes out, so handlers that check it already read
        // true.
        ServicesInitialized = true;
        MessageRelay.Dispatch(ServicesEvent.OnAllServicesInitialized);
    }

    private static void HandleBinds()
    {
        var database = MainDatabase.Instance;
        Services.ContentUnlockService.BindLocalizationInterface(database.ContextTriggersLocalizationData);
        // Null when the achievement feature was kill-switched and its service not created.
        Services.AchievementsService?.BindLocalizationInterface(database.AchievementsContextTriggersLocalizationData);
        Services.TutorialService.SetKillFeature(FeatureType.Tutorial);
        Services.NotificationService.SetContentUnlockTriggerType(typeof(NotificationPopUpTriggerDataAndroid));
        Services.RateThisAppService.SetContentUnlockTriggerType(typeof(RateThisAppTriggerData));
        Services.RateThisAppService.SetKillFeature(FeatureType.RateThisApp);
        // Removing the method first keeps it from being registered twice if it already is.
        UpdateHandler.Instance.UnregisterUpdate(Services.BuffService.Update);
        UpdateHandler.Instance.RegisterUpdate(Services.BuffService.Update);
    }
}
