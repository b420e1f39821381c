/*
 * Fills a reward tile for two screens. The level-up view gives the upgrade's number outright and
 * lets the animator run, while the Path to Glory gives a player level, has the number looked up
 * and greys a locked tile. Both end in Show, which decides from the category and the number which
 * picture, texts and banners appear.
 */
namespace Korvane.Game.UI;

/// <summary>A tile for a stadium, a building or a stadium upgrade that a level brings.</summary>
public sealed class RewardElement : Component
{
    /// <summary>
    /// Equal to what Array.FindIndex returns when nothing matches, so GetUpgradeLevel can pass a
    /// miss on unchanged.
    /// </summary>
    public const int NO_UPGRADE = -1;

    public required Animator animator;
    public required Image icon;
    public required Image upgradeIcon;
    public required LocalizedText facilityTopBannerText;
    public required LocalizedText bottomBannerText;
    public required SceneObject checkMark;
    public required SceneObject sparkle;
    public required SceneObject rayBackground;
    public required SceneObject newSportText;
    public Image? facilityBanner;
    public Image? facilityIconBG;
    public Image? facilityIconSport;
    public Color lockedUpgradeColor = Color.Gray;

    private static SportsData SportsData => MainDatabase.Instance.SportsDatabase.Data;

    /// <summary>The index of the upgrade that a player level opens, or <see cref="NO_UPGRADE"/>.</summary>
    public static int GetUpgradeLevel(int unlockLevel, BuildableData data) =>
        data.UpgradeLevels.Length > 1
            ? Array.FindIndex(data.UpgradeLevels, 1, level => level.minFameLevel == unlockLevel)
            : NO_UPGRADE;

    /// <summary>For the level-up view. An upgrade's level is counted from 1.</summary>
    public void Setup(BuildableData data, int upgradeLevel)
    {
        animator.Enabled = true;
        checkMark.SetActive(false);
        Show(data, upgradeLevel);
    }

    /// <summary>For the Path to Glory.</summary>
    public void Setup(int unlockLevel, BuildableData data, bool isLocked)
    {
        animator.Enabled = false;
        new[] { sparkle, checkMark, rayBackground }.SetActive(!isLocked);
        icon.Color = upgradeIcon.Color = isLocked ? lockedUpgradeColor : Color.White;
        // The search begins at index 1, so a player level that matches only a stadium's first
        // entry counts as no upgrade.
        var index = GetUpgradeLevel(unlockLevel, data);
        // The index counts from 0 and Show from 1: a match at UpgradeLevels[2] becomes number 3. A
        // miss must stay NO_UPGRADE, as adding 1 would turn it into 0 and pass for an upgrade.
        Show(data, index == NO_UPGRADE ? NO_UPGRADE : index + 1);
    }

    public void StateChange(bool isShow) => sparkle.SetActive(isShow);

    protected override void OnDestroy() => AssetLoader.Release(this);

    private void Show(BuildableData data, int number)
    {
        var (isStadium, isUpgrade) = (data.Is(BuildableCategory.Stadium), number != NO_UPGRADE);
        upgradeIcon.Enabled = isUpgrade;
        newSportText.SetActive(isStadium && !isUpgrade);
        // The exact opposite of the condition above, so the tile shows either the new-sport text
        // or the top banner.
        facilityTopBannerText.Object.SetActive(!isStadium || isUpgrade);
        // A stadium has a picture for each level: number 3 takes entry 2, and a new stadium takes
        // entry 0, so it needs at least one level. Other buildings use their one icon.
        this.LoadInto(icon, isStadium ? data.UpgradeLevels[isUpgrade ? number - 1 : 0].renderPath : data.Icon);
        // Everything after this branch depends on a sport, so other buildings stop here with their
        // category as the title.
        if (!isStadium)
        {
            facilityTopBannerText.SetID(BuilderEventStrings.BuildableCategoryTextDictSingular[data.BuildableCategory]);
            bottomBannerText.SetEmpty(true);
            return;
        }

        var title = SportEventStrings.SportTextDictGloryReward[data.SportType];
        facilityTopBannerText.SetID(title);
        bottomBannerText.SetID(isUpgrade ? LocID.Builder__Stadium_Upgrade_Popup_Level_Desc : title, display: false);
        bottomBannerText.SetParameter("0", number.ToString());
        Load(facilityIconBG, SportsData.GetBackgroundWithColorIconPath(data.SportType));
        Load(facilityBanner, SportsData.GetTextBannerWithColorPath(data.SportType));
        Load(facilityIconSport, SportsData.GetSportIconPath(data.SportType, SportsLogoType.Normal));
    }

    private void Load(Image? image, string? address)
    {
        // The sport images are optional parts of a tile, and one that is not assigned is skipped.
        if (image is not null)
            this.LoadInto(image, address);
    }
}
