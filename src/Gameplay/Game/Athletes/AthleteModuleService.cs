/*
 * Hands out the player's athletes, trains them and changes their looks, with the records
 * themselves held by AthleteModuleSaveComponent. GetAthlete is the usual way in, because it
 * initialises a record before returning it. Training takes three calls in order: the record's
 * SnapShotLevelUpCost fixes the price, CanTrainAthlete compares it with the coins, and
 * TrainAthlete charges it. Initialize also preloads the assets of shared options and finishes once
 * every load has called back, after which GetPreloadedAsset can answer at once.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>Creates the player's athletes on first use, trains them and keeps their looks.</summary>
public sealed class AthleteModuleService : IService
{
    /// <summary>
    /// Keyed by asset path alone, whatever the asset's type; a value can be null.
    /// </summary>
    private readonly Dictionary<string, object?> preloadedSharedCustomization = [];
    private AthleteModuleSaveComponent athleteModuleSaveComponent = null!;
    /// <summary>
    /// Loads started and not yet called back; Initialize waits for it to fall to 0.
    /// </summary>
    private int loadingCount;

    public IEnumerator Initialize(object[] dependencies)
    {
        athleteModuleSaveComponent = SaveSystem.GetComponent<AthleteModuleSaveComponent>();
        LoadSharedCustomization();
        yield return Wait.While(() => loadingCount > 0);
    }

    /// <summary>
    /// The loads were made with this service as owner, so one call releases them together.
    /// </summary>
    public void Dispose() => AssetLoader.Release(this);

    public AthleteInfo GetAthlete(SportType sport)
    {
        var athlete = athleteModuleSaveComponent.GetAthleteFromSave(sport);
        // Runs once per record, as it sets IsInitialized; repeating it would put the level back to
        // 1 and redraw the body type. Looks are not drawn here but when the record is first asked
        // for them.
        if (!athlete.IsInitialized)
            SetAthleteLevel(athlete, AthleteModuleSaveComponent.FirstLevel);
        return athlete;
    }

    /// <summary>The athletes of the unlocked sports.</summary>
    public Dictionary<SportType, AthleteInfo> GetAthleteInfos() =>
        MainDatabase
            .Instance.BuilderDatabase.SportStadiums.Keys.Where(Services.ProgressionService.IsSportUnlocked)
            .ToDictionary(sport => sport, GetAthlete);

    /// <summary>Whatever the player can afford.</summary>
    public bool HasAthletesAvailableToTrain() => GetAthleteInfos().Values.Any(athlete => !athlete.IsMaxLevel());

    /// <summary>
    /// Compares with the snapshot price, which is not saved and is 0 until SnapShotLevelUpCost has
    /// run, so take the snapshot before asking.
    /// </summary>
    public bool CanTrainAthlete(AthleteInfo athlete) =>
        !athlete.IsMaxLevel() && Services.CurrencyService.Get(GameCurrencyTypes.Coins) >= athlete.GetLevelUpCost();

    /// <summary>The athlete goes to a competition: it is made, whether or not the player stays to the end.</summary>
    public void MarkCompeted(AthleteInfo athlete) => athleteModuleSaveComponent.MarkCompeted(athlete);

    /// <summary>Charges the price last snapshot; the caller has asked <see cref="CanTrainAthlete"/>.</summary>
    public void TrainAthlete(AthleteInfo athlete)
    {
        // Read once, so that the charge and the analytics event carry the same amount. Levelling
        // up leaves the snapshot as it was; the next training needs a new one.
        var cost = athlete.GetLevelUpCost();
        Services.CurrencyService.SpendCurrency(GameCurrencyTypes.Coins, cost);
        athleteModuleSaveComponent.LevelUpAthlete(athlete);
        // Sent after the level has risen: training from 3 to 4 reports level 4 with the price paid
        // to leave level 3.
        Telemetry.SendEvent(
            GameTelemetryEvent.athleteLevelUp,
            new()
            {
                [GameTelemetryParameter.sportID] = Services.MinigameService.SelectedSport.ToString(),
                [GameTelemetryParameter.athleteLevel] = athlete.Level.ToString(),
                [GameTelemetryParameter.currencyType] = GameCurrencyTypes.Coins,
                [GameTelemetryParameter.cost] = cost.ToString(),
            }
        );
        // Dispatched last, so observers see the coins spent and the new level in place.
        MessageRelay.Dispatch(AthleteModuleMessages.AthleteLeveledUp, athlete);
    }

    /// <summary>Also draws the body type anew.</summary>
    public void SetAthleteLevel(AthleteInfo athlete, int level) =>
        athleteModuleSaveComponent.InitializeAthlete(athlete, level);

    public void ApplyAthleteCustomization(AthleteInfo athlete, AthleteCustomizationType type, string newOption) =>
        athleteModuleSaveComponent.SaveAthleteCustomization(athlete, type, newOption);

    public void ApplyCustomizationToAllAthletesOfEverySport(
        AthleteInfo athlete,
        AthleteCustomizationType type,
        string newOption
    ) => athleteModuleSaveComponent.SaveAllAthleteCustomization(athlete, type, newOption);

    /// <summary>Draws a body type's first looks, with an outfit that the player owns.</summary>
    public void InitializeAthleteForBodyType(BodyType bodyType, SportType sport, bool dontSwitchBodyType) =>
        athleteModuleSaveComponent.InitializeAthleteCustomization(
            athleteModuleSaveComponent.GetAthleteFromSave(sport),
            bodyType,
            Services.CustomizationService.GetFirstCustomizations(bodyType, Services.PlayerService.CountryCode, sport),
            dontSwitchBodyType
        );

    /// <summary>An icon, mesh or material of an option that all sports share.</summary>
    public T? GetPreloadedAsset<T>(string path)
        where T : class
    {
        // An unknown path is logged and yields null, while a path stored with a null asset yields
        // null without a log. Asking for a type other than the stored one makes the cast below
        // throw.
        if (!preloadedSharedCustomization.TryGetValue(path, out var asset))
            this.LogError("Asset " + path + " was not preloaded !");
        return (T?)asset;
    }

    public void OpenModule()
    {
        var views = ViewManager.Instance;
        // An open shop offer stays in front: nothing is removed or added while it is active.
        if (views.IsViewActive(View.ShopOfferView))
            return;

        views.RemoveView(View.HUDView);
        views.RemoveView(View.StadiumSelectedMenu);
        views.AddView(View.AthleteModuleView);
    }

    private void LoadSharedCustomization()
    {
        // Options are read from the catalogue once, here, so any added to it later are not
        // preloaded.
        var catalogue = Services.CustomizationService;
        List<CustomizationElementData> options =
        [
            .. catalogue.GetAllCustomizationsForSport(SportType.None),
            .. catalogue.GetAllBodyTypeBySport(),
        ];
        Preload<Sprite>(options.SelectMany(option => new[] { option.IconPath, option.SecondaryIconPath }));
        Preload<Mesh>(options.SelectMany(option => new[] { option.Mesh, option.AlternateMesh }));
        Preload<Material>(options.SelectMany(option => new[] { option.MaterialPath, option.AlternateMaterialPath }));
    }

    private void Preload<T>(IEnumerable<string> paths)
        where T : class
    {
        // An empty path means the option has no such asset. Options may share a path, and Distinct
        // loads it once per call.
        foreach (var path in paths.Where(path => path != "").Distinct())
        {
            // Counted before the load starts, so that a callback arriving at once cannot take the
            // count below 0.
            loadingCount++;
            AssetLoader.Load<T>(
                this,
                path,
                asset =>
                {
                    // TryAdd keeps the first asset if the same path was also loaded as another
                    // type, where Add would throw and leave the count too high.
                    preloadedSharedCustomization.TryAdd(path, asset);
                    loadingCount--;
                }
            );
        }
    }
}
