/*
 * Presents a stadium's next level in one of three states: possible, gated by player level, or
 * already at the last. UpdateState takes a new StadiumUpgradeOffer, then SetStateInfos switches
 * the parts and fills in the figures, so it has to run again whenever the stadium or its level
 * changes. OnClickUpgrade hands over to the offer, which checks the coins at that moment.
 * OnLateUpdate keeps the emblem on the digits while it is shown.
 */
namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>Shows what a stadium's next level brings, and its price or the player level that it waits for.</summary>
public sealed class StadiumUpgradePopupV2 : Component
{
    public required LocalizedText nextLevelText;
    public required LocalizedText fullInText;
    public required LocalizedText upgradeButtonText;
    public required LocalizedText perHourCoinsText;
    public required LocalizedText gatedUpgradeButtonText;
    public required Label maxCoinsText;
    public required Image stadiumIcon;
    public required SceneObject lockedIcon;
    public required SceneObject starIcons;
    public required SceneObject maxUpgrade;
    public required SceneObject perHourInfo;
    public required SceneObject maxInfo;
    public required Button upgradeButton;
    public required Button gatedUpgradeButton;
    public required Button closeButton;
    public required SceneObject[] boostObjects;
    public required LocalizedText boostText;

    /// <summary>An emblem to lay over the digits of the level that is awaited.</summary>
    public RectTransform? crownObject;
    public Vector2 crownOffset;

    private StadiumUpgradeOffer offer;
    private string digits = "";

    public event Action? OnUpgradeClicked,
        OnCloseClicked;

    /// <summary>
    /// Has no state for too few coins: the upgrade button stays, and TryAccept opens the shop
    /// instead.
    /// </summary>
    public enum State
    {
        UpgradePossible,
        UpgradeGated,
        MaxLevel,
    }

    public State CurrentState =>
        offer.Next is null ? State.MaxLevel
        : offer.IsGated ? State.UpgradeGated
        : State.UpgradePossible;

    public void UpdateState(ParkBuildingAnchor anchor)
    {
        offer = new(anchor.Data);
        // Empty at the last level, where the emblem that needs the digits is hidden.
        digits = $"{offer.Next?.minFameLevel}";
        SetStateInfos(CurrentState);
    }

    public void OnClickUpgrade()
    {
        // The sound plays only if the upgrade was accepted; by then TryAccept has hidden this
        // popup.
        if (offer.TryAccept(this, OnUpgradeClicked))
            AudioManager.Instance.Play(AudioID.SFX_Builder_Stadium_Renovate);
    }

    public void OnClickClose() => OnCloseClicked.SafeInvoke();

    protected override void OnCreate()
    {
        upgradeButton.Clicked += OnClickUpgrade;
        closeButton.Clicked += OnClickClose;
    }

    protected override void OnLateUpdate()
    {
        // The pattern also covers a missing emblem, and skips the work unless the state is gated.
        if (crownObject is { Object.ActiveSelf: true })
            LocalizationUtils.PositionImageOverDigits(gatedUpgradeButtonText, crownObject, digits, crownOffset);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void SetStateInfos(State state)
    {
        var (isGated, isMax) = (state == State.UpgradeGated, state == State.MaxLevel);
        crownObject?.Object.SetActive(isGated);
        new[] { gatedUpgradeButton.Object, lockedIcon }.SetActive(isGated);
        new[] { maxUpgrade, starIcons }.SetActive(isMax);
        new[] { perHourInfo, maxInfo }.SetActive(!isMax);
        upgradeButton.Object.SetActive(state == State.UpgradePossible);
        upgradeButtonText.SetParameter("0", offer.PriceText);
        gatedUpgradeButtonText.SetParameter("0", digits);
        // A free upgrade shows no boost, as there is no price to lower.
        Boosts.Show(
            boostObjects,
            boostText,
            BuffStatType.STADIUM_UPGRADE_COST,
            state == State.UpgradePossible && offer.Price > 0
        );

        var coins = Services.CoinGenerationService;
        // Normally the next level is described, but at the last level the present one, since no
        // entry follows it.
        var (zone, shownLevel) = (offer.Stadium.Zone, isMax ? offer.Level : offer.Level + 1);
        // Shows the gain, not the total: going from 120 to 150 an hour gives 30. At the last level
        // nothing is subtracted, so the full 150 appears. The maximum further down is a total in
        // both cases.
        var rate = coins.GetHourlyRate(zone, shownLevel) - (isMax ? 0 : coins.GetHourlyRate(zone, offer.Level));
        coins.SetFullInText(zone, fullInText);
        // Levels count from 0, so an upgrade from level 2 has shownLevel 3 and reads 4.
        nextLevelText.SetParameter("0", (shownLevel + 1).ToString());
        perHourCoinsText.SetParameter("0", Utils.FormatNumber(rate));
        maxCoinsText.Text = Utils.FormatNumber(coins.GetMaxCoins(zone, shownLevel));

        var shown = offer.Stadium.UpgradeLevels[shownLevel];
        // A null or empty path fails the pattern; it is logged, and no new picture is loaded.
        if ((isGated ? shown.renderPathLocked : shown.renderPath) is { Length: > 0 } picture)
            this.LoadInto(stadiumIcon, picture);
        else
            this.LogError($"{offer.Stadium.Name} has no picture for level {shownLevel}");
    }
}
