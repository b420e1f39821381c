/*
 * Forwards each property to ServiceHub and keeps no instance here, so after the hub is disposed
 * and filled again the same property gives the new service. The hub adds a service only when its
 * Initialize has ended; until then its property throws InvalidOperationException, even when the
 * service reads it itself. Services therefore have to be created after those they reach through
 * here while initialising.
 */
using Korvane.Core.Achievements;
using Korvane.Core.Ceremony;
using Korvane.Core.KillSwitch;
using Korvane.Core.RateThisApp;
using Korvane.Game.AthleteModule;
using Korvane.Game.Badges;
using Korvane.Game.Outfit;
using Korvane.Game.UI.VFX;

namespace Korvane.Game;

/// <summary>Typed access to the services in the hub. Asking for one that does not exist yet is an error.</summary>
public static class Services
{
    /// <summary>
    /// Null means switched off, not missing: with the feature on, a service not yet created still
    /// throws. The switch is asked at every read, so KillSwitchService must exist first, and
    /// callers must handle null.
    /// </summary>
    public static AchievementsService? AchievementsService =>
        KillSwitchService.IsKillSwitched(FeatureType.Achievement) ? null : ServiceHub.GetService<AchievementsService>();
    public static AssetAddressService AssetAddressService => ServiceHub.GetService<AssetAddressService>();

    public static AthleteModuleService AthleteModuleService => ServiceHub.GetService<AthleteModuleService>();

    public static BuffService BuffService => ServiceHub.GetService<BuffService>();
    public static CeremonyService CeremonyService => ServiceHub.GetService<CeremonyService>();

    public static CharacterService CharacterService => ServiceHub.GetService<CharacterService>();

    public static CoinGenerationService CoinGenerationService => ServiceHub.GetService<CoinGenerationService>();
    /// <summary>
    /// FeatureAvailability.IsAvailable asks this only for a feature that is not switched off, since
    /// its &amp;&amp; stops at the kill switch.
    /// </summary>
    public static ContentUnlockService ContentUnlockService => ServiceHub.GetService<ContentUnlockService>();
    /// <summary>
    /// The type argument has to be the game's subclass, because the hub finds services by exact
    /// type and not by base class.
    /// </summary>
    public static GameCurrencyService CurrencyService => ServiceHub.GetService<GameCurrencyService>();

    public static CustomizationService CustomizationService => ServiceHub.GetService<CustomizationService>();

    public static DailyRewardsService DailyRewardsService => ServiceHub.GetService<DailyRewardsService>();

    public static EndlessOffersService EndlessOffersService => ServiceHub.GetService<EndlessOffersService>();

    /// <summary>
    /// Has no kill-switch check of its own, unlike AchievementsService, so it does not turn null
    /// when achievements are switched off.
    /// </summary>
    public static GameAchievementService GameAchievementService => ServiceHub.GetService<GameAchievementService>();

    public static GameShopService GameShopService => ServiceHub.GetService<GameShopService>();

    public static InventoryService InventoryService => ServiceHub.GetService<InventoryService>();
    /// <summary>
    /// Both AchievementsService and FeatureAvailability.IsAvailable read this first, so neither can
    /// be used before it exists.
    /// </summary>
    public static KillSwitchService KillSwitchService => ServiceHub.GetService<KillSwitchService>();

    public static LeaderboardsService LeaderboardsService => ServiceHub.GetService<LeaderboardsService>();

    public static LoadingService LoadingService => ServiceHub.GetService<LoadingService>();
    public static MinigameService MinigameService => ServiceHub.GetService<MinigameService>();
    public static NotificationService NotificationService => ServiceHub.GetService<NotificationService>();

    public static OutfitService OutfitService => ServiceHub.GetService<OutfitService>();

    public static ParkService ParkService => ServiceHub.GetService<ParkService>();

    public static PeepsService PeepsService => ServiceHub.GetService<PeepsService>();

    public static PlayerService PlayerService => ServiceHub.GetService<PlayerService>();
    public static PodiumService PodiumService => ServiceHub.GetService<PodiumService>();
    public static ProgressionService ProgressionService => ServiceHub.GetService<ProgressionService>();
    public static RateThisAppService RateThisAppService => ServiceHub.GetService<RateThisAppService>();
    public static RewardService RewardService => ServiceHub.GetService<RewardService>();
    public static SettingsService SettingsService => ServiceHub.GetService<SettingsService>();
    public static SpriteLoaderService SpriteLoaderService => ServiceHub.GetService<SpriteLoaderService>();
    public static TelemetryService TelemetryService => ServiceHub.GetService<TelemetryService>();

    public static TutorialService TutorialService => ServiceHub.GetService<TutorialService>();

    public static UINotificationService UINotificationService => ServiceHub.GetService<UINotificationService>();

    public static VfxService VfxService => ServiceHub.GetService<VfxService>();
}
