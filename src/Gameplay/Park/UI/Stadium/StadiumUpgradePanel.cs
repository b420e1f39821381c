/*
 * Fills one card with the picture, number and hourly rate of a given stadium level, locked or not.
 */
namespace Korvane.Game.UI;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>A card that shows one level of a stadium.</summary>
public sealed class StadiumUpgradePanel : Component
{
    public required Image image;
    public required LocalizedText txtLevel;
    public required LocalizedText hourlyRateText;
    public Image? imageLocked;
    public SceneObject? lockedObject;
    public SceneObject? maxLevelReachedText;

    /// <summary>
    /// The level counts from 0 and must be a valid index into UpgradeLevels; level 2 is shown as 3.
    /// The rate is the full one for that level, not the gain over the level before.
    /// </summary>
    public void SetData(BuildableData data, ZoneEnum zone, int level, bool locked)
    {
        maxLevelReachedText?.SetActive(false);
        lockedObject?.SetActive(locked);
        // Cards without a locked picture skip this; an unlocked card passes null in place of a
        // path.
        if (imageLocked is not null)
            this.LoadInto(imageLocked, locked ? data.UpgradeLevels[level].renderPathLocked : null);
        txtLevel.SetParameter("0", (level + 1).ToString());
        hourlyRateText.SetParameter("0", Utils.FormatNumber(Services.CoinGenerationService.GetHourlyRate(zone, level)));
        this.LoadInto(image, data.UpgradeLevels[level].renderPath);
    }

    protected override void OnDestroy() => AssetLoader.Release(this);
}
