namespace Korvane.Game;

/// <summary>Typed access to the services in the hub. Asking for one that does not exist yet is an error.</summary>
public static class Services
{
    // TODO: AchievementsService: public static AchievementsService? AchievementsService => KillSwitchService.IsKillSwitched(FeatureType.Achievement) ? null : ServiceHub.GetService<AchievementsService>();

    // TODO: AssetAddressService: public static AssetAddressService AssetAddressService => ServiceHub.GetService<AssetAddressService>();

    // TODO: AthleteModuleService: public static AthleteModuleService AthleteModuleService => ServiceHub.GetService<AthleteModuleService>();

    // TODO: BuffService: public static BuffService BuffService => ServiceHub.GetService<BuffService>();

    // TODO: CeremonyService: public static CeremonyService CeremonyService => ServiceHub.GetService<CeremonyService>();

    // TODO: CharacterService: public static CharacterService CharacterService => ServiceHub.GetService<CharacterService>();

    // TODO: CoinGenerationService: public static CoinGenerationService CoinGenerationService => ServiceHub.GetService<CoinGenerationService>();

    // TODO: ContentUnlockService: public static ContentUnlockService ContentUnlockService => ServiceHub.GetService<ContentUnlockService>();

    // TODO: GameCurrencyService: public static GameCurrencyService CurrencyService => ServiceHub.GetService<GameCurrencyService>();

    // TODO: CustomizationService: public static CustomizationService CustomizationService => ServiceHub.GetService<CustomizationService>();

    // TODO: DailyRewardsService: public static DailyRewardsService DailyRewardsService => ServiceHub.GetService<DailyRewardsService>();

    // TODO: EndlessOffersService: public static EndlessOffersService EndlessOffersService => ServiceHub.GetService<EndlessOffersService>();

    // TODO: GameAchievementService: public static GameAchievementService GameAchievementService => ServiceHub.GetService<GameAchievementService>();

    // TODO: GameShopService: public static GameShopService GameShopService => ServiceHub.GetService<GameShopService>();

    // TODO: InventoryService: public static InventoryService InventoryService => ServiceHub.GetService<InventoryService>();

    // TODO: KillSwitchService: public static KillSwitchService KillSwitchService => ServiceHub.GetService<KillSwitchService>();

    // TODO: LeaderboardsService: public static LeaderboardsService LeaderboardsService => ServiceHub.GetService<LeaderboardsService>();

    // TODO: LoadingService: public static LoadingService LoadingService => ServiceHub.GetService<LoadingService>();

    // TODO: MinigameService: public static MinigameService MinigameService => ServiceHub.GetService<MinigameService>();

    // TODO: NotificationService: public static NotificationService NotificationService => ServiceHub.GetService<NotificationService>();

    // TODO: OutfitService: public static OutfitService OutfitService => ServiceHub.GetService<OutfitService>();

    // TODO: ParkService: public static ParkService ParkService => ServiceHub.GetService<ParkService>();

    // TODO: PeepsService: public static PeepsService PeepsService => ServiceHub.GetService<PeepsService>();

    // TODO: PlayerService: public static PlayerService PlayerService => ServiceHub.GetService<PlayerService>();

    // TODO: PodiumService: public static PodiumService PodiumService => ServiceHub.GetService<PodiumService>();

    // TODO: ProgressionService: public static ProgressionService ProgressionService => ServiceHub.GetService<ProgressionService>();

    // TODO: RateThisAppService: public static RateThisAppService RateThisAppService => ServiceHub.GetService<RateThisAppService>();

    // TODO: RewardService: public static RewardService RewardService => ServiceHub.GetService<RewardService>();

    // TODO: SettingsService: public static SettingsService SettingsService => ServiceHub.GetService<SettingsService>();

    // TODO: SpriteLoaderService: public static SpriteLoaderService SpriteLoaderService => ServiceHub.GetService<SpriteLoaderService>();

    // TODO: TelemetryService: public static TelemetryService TelemetryService => ServiceHub.GetService<TelemetryService>();

    // TODO: TutorialService: public static TutorialService TutorialService => ServiceHub.GetService<TutorialService>();

    // TODO: UINotificationService: public static UINotificationService UINotificationService => ServiceHub.GetService<UINotificationService>();

    // TODO: VfxService: public static VfxService VfxService => ServiceHub.GetService<VfxService>();
}
