/*
 * Compares a stadium's present level with the next and offers the upgrade. SetCustomizeState takes
 * a new StadiumUpgradeOffer and sets both cards, the buttons and the lock text from it, so it must
 * be called again after the level changes. The offer fixes level and price when it is made, but
 * reads the player's level and coins afresh each time. A click goes to the offer's TryAccept,
 * which hides this panel and starts the ceremony or opens the shop.
 */
namespace Korvane.Game.UI;

/// <summary>The two-card form of the upgrade panel: the present level beside the next.</summary>
public sealed class StadiumUpgradeGroup : Component
{
    public required StadiumUpgradePanel currentUpgradePanel;
    public required StadiumUpgradePanel newUpgradePanel;
    public required Button customizeCloseButton;
    public required Button upgradeButton;
    public required Button customizeButton;
    public required SceneObject upgradeButtonGroup;
    public required SceneObject maxUpgradeButtonGroup;
    public required SceneObject arrow;
    public required RectTransform fameImg;
    public required LocalizedText upgradeText;
    public required LocalizedText lockedText;
    public Vector2 pixelOffSetFameIcon;

    private StadiumUpgradeOffer offer;

    public event Action? OnUpgradeClicked,
        OnCustomizeClicked;

    public enum CustomizeState
    {
        UpgradePossible,
        UpgradeGated,
        LackMoney,
        MaxLevel,
    }

    /// <summary>
    /// The order matters: without a next level IsGated is false, so a stadium at its last level
    /// would otherwise pass as upgradable. The gate comes before money, so a player who lacks both
    /// sees the gate.
    /// </summary>
    public CustomizeState CurrentState =>
        offer switch
        {
            { Next: null } => CustomizeState.MaxLevel,
            { IsGated: true } => CustomizeState.UpgradeGated,
            { IsAffordable: false } => CustomizeState.LackMoney,
            _ => CustomizeState.UpgradePossible,
        };

    public void SetCustomizeState(ParkBuildingAnchor anchor)
    {
        offer = new(anchor.Data);
        // LackMoney is not blocked: the button stays clickable, and the click leads to the shop.
        var isBlocked = CurrentState is CustomizeState.MaxLevel or CustomizeState.UpgradeGated;
        new[] { newUpgradePanel.Object, arrow, upgradeButtonGroup }.SetActive(offer.Next is not null);
        // Despite its name, this group is also shown while the player's level is too low.
        maxUpgradeButtonGroup.SetActive(isBlocked);
        upgradeButton.Interactable = !isBlocked;
        fameImg.Object.SetActive(offer.IsGated);
        currentUpgradePanel.SetData(anchor.Data, anchor.Zone, offer.Level, locked: false);
        if (offer.Next is not { } next)
        {
            lockedText.SetID(LocID.Builder__BuildingPopUp_Upgrade_Max_Title);
            return;
        }

        var digits = next.minFameLevel.ToString();
        // Levels count from 0 and the cards add 1, so a stadium at level 0 shows 1 beside 2.
        newUpgradePanel.SetData(anchor.Data, anchor.Zone, offer.Level + 1, offer.IsGated);
        upgradeText.SetParameter("0", offer.PriceText);
        lockedText.SetID(LocID.Builder__BuildingPopUp_Upgrade_Not_Enough_Level, display: false);
        lockedText.SetParameter("0", digits);
        // The emblem is visible only when gated. It is placed a frame later, over the same digits
        // that were just put into the text.
        if (offer.IsGated && Object.ActiveInHierarchy)
            this.DelayFrames(
                1,
                () => LocalizationUtils.PositionImageOverDigits(lockedText, fameImg, digits, pixelOffSetFameIcon)
            );
    }

    protected override void OnCreate()
    {
        customizeCloseButton.Clicked += () => Object.SetActive(false);
        customizeButton.Clicked += () => OnCustomizeClicked.SafeInvoke();
        // Reads the field at the time of the click, so the latest offer counts.
        upgradeButton.Clicked += () => offer.TryAccept(this, OnUpgradeClicked);
    }

    /// <summary>
    /// The panel closes itself at once if neither stadium upgrades nor customization is available.
    /// </summary>
    protected override void OnEnable()
    {
        if (
            !ZoomAreaHeader.AreUpgradeStadiumEnabled()
            && !Services.ContentUnlockService.IsFeatureUnlocked(FeatureType.CustomizeStadium)
        )
            Object.SetActive(false);
    }
}
