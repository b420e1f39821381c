/*
 * Creates the specialised databases together with itself, then fills them and its own roots in a
 * single Init call. Other code reaches them through the static Instance, which Init sets and a
 * game loop reset clears. Roots are found by type through the inherited GetData, while the
 * overloads that take a string find sub-data by unique id. Until Init has run, the child databases
 * exist but have loaded nothing.
 */
using Korvane.Game.Cheating;
using Korvane.Game.ContextTriggers;
using Korvane.Game.Credits;
using Korvane.Game.General;
using Korvane.Game.KillSwitch;
using Korvane.Game.Minigames.Loading;
using Korvane.Game.Notification;

namespace Korvane.Game.Database;

/// <summary>The root of the game's databases, and the home of the data roots that need none of their own.</summary>
public sealed class MainDatabase : GameDatabase
{
    /// <summary>
    /// A static constructor runs once per process, so the reset handler is subscribed once however
    /// many databases are created. After a reset, Instance stays null until Init runs on a database
    /// again.
    /// </summary>
    static MainDatabase() => GameLoop.Resetting += () => Instance = null!;

    /// <summary>Exists from the data start-up step on.</summary>
    public static MainDatabase Instance { get; private set; } = null!;

    public CharacterDatabase CharacterDatabase { get; } = new();
    public BuilderDatabase BuilderDatabase { get; } = new();
    public CurrencyDatabase CurrencyDatabase { get; } = new();
    public ProgressionDatabase ProgressionDatabase { get; } = new();
    public SportsDatabase SportsDatabase { get; } = new();

    public AthleteDatabase AthleteDatabase { get; } = new();
    public CountryDatabase CountryDatabase { get; } = new();

    public NotificationDatabase NotificationDatabase { get; } = new();

    public VfxDatabase VfxDatabase { get; } = new();

    public CharacterCustomizationDatabase CharacterCustomizationDatabase { get; } = new();

    public GameShopDatabase GameShopDatabase { get; } = new();

    public PeepsDatabase PeepsDatabase { get; } = new();
    public SpriteDatabase SpriteDatabase { get; } = new();
    public TextProcessingDatabase TextProcessingDatabase { get; } = new();
    public VideoDatabase VideoDatabase { get; } = new();

    public MinigameLoadingData MinigameLoadingData { get; private set; } = null!;
    public KillSwitchData KillSwitchData { get; private set; } = null!;
    public FeaturesData FeaturesData { get; private set; } = null!;
    public ContextTriggersLocalizationData ContextTriggersLocalizationData { get; private set; } = null!;
    public AchievementsContextTriggersLocalizationData AchievementsContextTriggersLocalizationData
    {
        get;
        private set;
    } = null!;

    /// <summary>
    /// BuilderDatabase.CameraData is found by the same search for the same type, so a change to the
    /// loaded root shows in both places.
    /// </summary>
    public BuilderCameraData BuilderCameraData { get; private set; } = null!;
    public GeneralSettingsDataRoot GeneralSettingsData { get; private set; } = null!;

    public CreditsDataRoot CreditsDataRoot { get; private set; } = null!;
    public CheatingThresholdRootData CheatingThresholdData { get; private set; } = null!;

    public ManagedDataResources DataResources => Resources;

    public override void Init()
    {
        // Set before the children load, so code that runs during their Init can already reach
        // Instance, though databases later in the list are still empty at that point.
        Instance = this;

        CharacterDatabase.Init();
        BuilderDatabase.Init();
        CurrencyDatabase.Init();
        ProgressionDatabase.Init();
        SportsDatabase.Init();
        AthleteDatabase.Init();
        CountryDatabase.Init();
        NotificationDatabase.Init();

        VfxDatabase.Init();

        CharacterCustomizationDatabase.Init();

        GameShopDatabase.Init();

        PeepsDatabase.Init();
        SpriteDatabase.Init();
        TextProcessingDatabase.Init();
        VideoDatabase.Init();

        // A root that is missing or disabled is logged by GetData and leaves null here, despite
        // the non-nullable property type. The failure then appears at the first use and not at
        // start-up.
        MinigameLoadingData = GetData<MinigameLoadingData>();
        KillSwitchData = GetData<KillSwitchData>();
        FeaturesData = GetData<FeaturesData>();
        ContextTriggersLocalizationData = GetData<ContextTriggersLocalizationData>();
        AchievementsContextTriggersLocalizationData = GetData<AchievementsContextTriggersLocalizationData>();
        BuilderCameraData = GetData<BuilderCameraData>();
        GeneralSettingsData = GetData<GeneralSettingsDataRoot>();
        CreditsDataRoot = GetData<CreditsDataRoot>();
        CheatingThresholdData = GetData<CheatingThresholdRootData>();
    }

    public ManagedSubData? GetData(string uniqueId) => ManagedDataHandler.GetSubDataFromUniqueID(uniqueId);

    /// <summary>
    /// An unknown id that yields null passes through the cast as null, but an id that belongs to
    /// another type of sub-data throws InvalidCastException.
    /// </summary>
    public T? GetData<T>(string uniqueId)
        where T : ManagedSubData => (T?)GetData(uniqueId);
}
