/*
 * Draws the header of the close-up and passes its button presses on as events. Setup stores the
 * zone first, since SetText and Refresh both read it: SetText gets level, rate and capacity from
 * the services, and Refresh picks the buttons and boost tags. The last rate and capacity read stay
 * in CurrentHourlyRate and CurrentMax, from which ZoomAreaView works out a gain and
 * AnimateCoinValues starts its count.
 */
namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Names a zone's stadium, gives its level and income, and has the close-up's buttons.</summary>
public sealed class ZoomAreaHeader : Component
{
    public required UISportAestheticData data;
    public required Image sportIconBackground;
    public required SportLogoController sportLogoController;
    public required LocalizedText stadiumText;
    public required LocalizedText levelText;
    public required LocalizedText fullInText;

    // Each figure has a twin that takes its place while income is boosted.
    public required Label coinsPerHourText;
    public required Label coinsPerHourTextBoost;
    public required Label maxCoinsText;
    public required Label maxCoinsTextBoost;

    public required Button closeButton;
    public required Button upgradeButton;
    public required Button skinsButton;
    public required Button maxUpgradeButton;
    public required Image upgradeButtonImage;
    public required Sprite spriteUpgradeAvailable;
    public required Sprite spriteUpgradeUnavailable;
    public required SceneObject[] boostObjectsUpgrade;
    public required LocalizedText boostTextUpgrade;
    public required SceneObject[] boostObjectsIncome;
    public required LocalizedText boostTextIncome;

    private ZoneEnum currentZone;

    public event Action? OnCloseClicked,
        OnUpgradeClicked,
        OnSkinsClicked;

    public int CurrentMax { get; private set; }
    public int CurrentHourlyRate { get; private set; }

    private static BuilderDatabase Database => MainDatabase.Instance.BuilderDatabase;
    /// <summary>
    /// The zone must have a stadium in the database, as the result is used without a null check.
    /// </summary>
    private BuildableData Stadium => Database.GetStadium(currentZone)!;

    public static bool AreUpgradeStadiumEnabled() =>
        Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.UpgradeStadium);

    public void Setup(string buildingName, ZoneEnum zone, SportType sportType)
    {
        currentZone = zone;
        skinsButton.Interactable = Database.GetSkinDataForStadium(zone).Count > 0;
        sportLogoController.Setup(sportType);
        stadiumText.SetID(buildingName);
        sportIconBackground.Color = data.GetSportDataDictionary()[sportType].PrimaryColor;
        SetText();
        Refresh();
    }

    public void SetText()
    {
        var coins = Services.CoinGenerationService;
        var level = Services.ParkService.GetStadiumUpgradeLevel(currentZone);
        // Levels count from zero in the save and from one on screen, so level 0 reads as 1.
        levelText.SetParameter("0", (level + 1).ToString());
        (CurrentHourlyRate, CurrentMax) = (
            coins.GetHourlyRate(currentZone, level),
            coins.GetMaxCoins(currentZone, level)
        );
        Draw(CurrentHourlyRate, CurrentMax);
        coins.SetFullInText(currentZone, fullInText);
    }

    public void Refresh()
    {
        SetBoostVisuals();
        var isLastLevel = Services.ParkService.GetNextLevel(Stadium) is null;
        maxUpgradeButton.Object.SetActive(isLastLevel);
        // Before the last level the plain button shows if the feature is unlocked; at the last
        // level the max button takes its place, so the two are not on together.
        upgradeButton.Object.SetActive(!isLastLevel && AreUpgradeStadiumEnabled());
        upgradeButtonImage.Sprite = ParkManager.Instance.HasStadiumUpgrade(Stadium)
            ? spriteUpgradeAvailable
            : spriteUpgradeUnavailable;
    }

    public void SetBoostVisuals()
    {
        Boosts.Show(boostObjectsIncome, boostTextIncome, BuffStatType.COINS_INCOME);
        Boosts.Show(
            boostObjectsUpgrade,
            boostTextUpgrade,
            BuffStatType.STADIUM_UPGRADE_COST,
            ParkManager.Instance.HasStadiumUpgrade(Stadium)
        );
        var boosted = Boosts.IsActive(BuffStatType.COINS_INCOME);
        // One of each pair is on at a time. Draw writes both, so the swap does not bring up an old
        // number.
        new[] { coinsPerHourText.Object, maxCoinsText.Object }.SetActive(!boosted);
        new[] { coinsPerHourTextBoost.Object, maxCoinsTextBoost.Object }.SetActive(boosted);
    }

    /// <summary>
    /// Leaves the figures alone. Refresh can turn the tags back on, so a caller that wants them
    /// hidden calls this afterwards.
    /// </summary>
    public void HideBoostVisuals()
    {
        boostObjectsIncome.SetActive(false);
        boostObjectsUpgrade.SetActive(false);
    }

    public void AnimateCoinValues()
    {
        // The old figures are kept before SetText overwrites them, as the count starts from them.
        // From 100 to 150, a t of 0.5 draws 125. The end point is read at each step, so a later
        // SetText changes where the count is heading.
        var (rate, capacity) = (CurrentHourlyRate, CurrentMax);
        SetText();
        Tween
            .To(
                0,
                1,
                1,
                t => Draw((int)Maths.Lerp(rate, CurrentHourlyRate, t), (int)Maths.Lerp(capacity, CurrentMax, t))
            )
            .WithEase(Ease.Linear)
            .WithTarget(this);
        // SetText has just drawn the new figures; this puts the old ones back until the tween
        // takes over.
        Draw(rate, capacity);
    }

    /// <summary>
    /// True locks the button, and with it the way out by the back key, which asks
    /// CloseButtonIsActive.
    /// </summary>
    public void SetCloseButtonInteractableStatus(bool confirmationEnabled) =>
        closeButton.Interactable = !confirmationEnabled;

    public bool CloseButtonIsActive() => closeButton.Object.ActiveInHierarchy && closeButton.Interactable;

    protected override void OnCreate()
    {
        closeButton.Clicked += () => OnCloseClicked.SafeInvoke();
        upgradeButton.Clicked += () => OnUpgradeClicked.SafeInvoke();
        // At the last level the same event is raised, so the upgrade popup can still be opened.
        maxUpgradeButton.Clicked += () => OnUpgradeClicked.SafeInvoke();
        skinsButton.Clicked += () => OnSkinsClicked.SafeInvoke();
        Boosts.Watch(
            this,
            () =>
            {
                SetText();
                SetBoostVisuals();
            }
        );
    }

    private void Draw(int hourlyRate, int capacity)
    {
        coinsPerHourText.Text = coinsPerHourTextBoost.Text = Utils.FormatNumber(hourlyRate);
        maxCoinsText.Text = maxCoinsTextBoost.Text = Utils.FormatNumber(capacity);
    }
}
