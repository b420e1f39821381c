/*
 * Serves as the key by which kill switches and content unlocking look a feature up. The numbers
 * follow from position, Building being 0 and Coin_Generation 8, so a member inserted in the middle
 * renumbers those after it.
 */
namespace Korvane.Game.Enums;

/// <summary>The features that unlock with progression or can be switched off remotely.</summary>
public enum FeatureType
{
    Building,
    InfoCenter,
    InfoCenter_Athlete_Category,
    InfoCenter_Sport_Category,
    InfoCenter_Building_Category,
    InfoCenter_Stadium_Category,
    InfoCenter_Progression_Category,
    Athlete_Module,
    Coin_Generation,
    CustomizeStadium,
    UpgradeStadium,
    ExpertDifficulty,
    Athlete_Module_Customization,
    Tutorial,
    HardCurrency,
    Shop,
    RateThisApp,
    DailyLoginRewards,
    ProTips,
    PathToGlory,
    CountrySearchField,
    SoftCurrencyGainedCeremony,
    Leaderboards,
    Achievement,
    CustomizationConfirmation,
    FirstWatchNoSkipTutorial,
    PathToGloryTutorial,
    DailyBonus,
}
