/*
 * Gives callers compile-time names for the ids under which the view manager stores its views. A
 * constant passed to ViewManager.AddView, RemoveView or GetView is looked up among the records
 * registered from the ViewRegistrar, so it works only while a record with the same ViewID exists.
 * When none matches, AddView and RemoveView log a warning and do nothing else.
 */
namespace Pewtrel.ViewManager;

/// <summary>The id of every screen: the hash of the name that it carries in the registrar.</summary>
public static class View
{
    /// <summary>
    /// The numbers follow neither the order of the list nor any range, and their sign carries no
    /// meaning. The value to keep clear of is -1, which GetViewIdOnLayer returns for an empty
    /// layer. Constants are copied into the code that uses them, so an assembly built against an
    /// older value keeps it until it is compiled again.
    /// </summary>
    public const int AchievementView = 1424317456;
    public const int AthleteModuleViewKillSwitched = 1572926843;
    public const int BuildingSelectorView = -242997034;
    public const int HUDView = -1406818522;
    public const int IntroView = 161096795;
    public const int LaunchMenuView = -340916885;
    public const int MinigameView = 1131759738;
    public const int OutroView = -2028689020;
    public const int PodiumView = -245435545;
    public const int SceneSelectorView = 484170518;
    public const int ScoreboardView = -714143693;
    public const int ZoomAreaView = 1285465337;
    public const int AthleteModuleView = 776861000;
    public const int ShopView = -1989323335;
    public const int CountrySelectionView = -1555804523;
    public const int CurrencyHudView = 1505965023;
    public const int NameSelectionView = -905392816;
    public const int AchievementNotificationView = 716012267;
    public const int AthleteLevelUpView = -1451145441;
    public const int ClaimCeremony = 870011478;
    public const int DailyRewardView = 404945707;
    public const int FinalPlayerLevelUp = -1674401362;
    public const int GiftView = -1124536043;
    public const int InfoCenterView = -264650674;
    public const int LeaderboardsView = -492700169;
    public const int MedalGainedView = -152464814;
    public const int NameCountrySelectionView = 1230034728;
    public const int PauseMinigameView = 2127839872;

    // This view is registered with a blank after its name.
    public const int PlayerLevelUp = 1759579530;
    public const int PreNotificationPopup = -169005038;
    public const int RateUsView = 702270433;
    public const int ShopOfferView = -1366630883;
    public const int StadiumSelectedMenu = -1100789355;
    public const int LaunchMenuSettings = -1964411061;
    public const int SettingsView = 358662898;
    public const int PathToGlory = 1600706293;
    public const int CreditsView = 543393867;
    public const int SpinningViewBelowTutorial = -1627850108;
    public const int TutorialView = -459004039;
    public const int InputBlockerView = 824503573;
    public const int TutorialHintsView = 2129101569;
    public const int LoadingView = -1961594409;
    public const int TransitionView = -1039627784;
    public const int MessagePopup = -404811719;
    public const int SpinningView = 266074307;
    public const int CheatsView = -1589784247;
    public const int DebugView = 621343992;
    public const int TermsOfServiceView = 1792770186;
    public const int DailyBonusView = -1605419483;
}
