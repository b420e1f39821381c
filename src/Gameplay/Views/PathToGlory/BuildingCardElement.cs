/*
 * Fills a stadium's card from the park's present state: upgrade level, coin rate and capacity,
 * time to fill, and an icon for each other building spot in the zone. Setup runs it all in one
 * pass, and the completed mark at its end depends on what the pass over the spots left in
 * allSpotFilled.
 */
using System.Globalization;

namespace Korvane.Game.PathToGlory;

using Utils = Korvane.Game.Utilities.Utils;

/// <summary>A stadium's card on the host-city tab: its level, its coins and the spots of its zone.</summary>
public sealed class BuildingCardElement : StadiumCardElement
{
    public required Label hourlyRateText;
    public required Label maxCoinText;
    public required Label levelText;
    public required LocalizedText fullInText;
    public required SceneObject[] hiddenLockedItem;
    public required SceneObject[] hiddenUnlockedItem;
    public required Transform buildingSpot;
    public required Template<BuildingSpotElement> spotTemplate;

    /// <summary>
    /// Starts true and can only turn false, so a zone with no spots besides its stadium counts as
    /// filled.
    /// </summary>
    private bool allSpotFilled = true;

    /// <summary>How long an empty zone takes to fill, in whole hours and minutes; never, for a zone that earns nothing.</summary>
    public static (int Hours, int Minutes) FullIn(int capacity, int hourlyRate)
    {
        // Also keeps the division below from a rate of zero.
        if (hourlyRate <= 0)
            return (0, 0);
        var hours = (double)capacity / hourlyRate;
        var whole = Math.Floor(hours);
        // The fraction of an hour becomes minutes, rounded down: 500 coins at 200 an hour is 2.5
        // hours, so (2, 30).
        return ((int)whole, (int)Math.Floor((hours - whole) * 60));
    }

    public void Setup(BuildableData data, int unlockLevel, bool isLocked)
    {
        hiddenLockedItem.SetActive(isLocked);
        hiddenUnlockedItem.SetActive(!isLocked);

        var zone = data.Zone;
        frame.UnlockLevel.Text = unlockLevel.ToString(CultureInfo.InvariantCulture);
        var level = Services.ParkService.GetStadiumUpgradeLevel(zone);
        // Levels count from 0 in the data and from 1 on the card.
        levelText.Text = (level + 1).ToString(CultureInfo.InvariantCulture);

        var coins = Services.CoinGenerationService;
        var (rate, capacity) = (coins.GetHourlyRate(zone, level, true), coins.GetMaxCoins(zone, level));
        hourlyRateText.Text = Utils.FormatNumber(rate);
        maxCoinText.Text = Utils.FormatNumber(capacity);
        SetFullInText(capacity, rate);
        SetBuildingSpot(zone);
        ShowLook(data);
        // Has to follow SetBuildingSpot, which settles allSpotFilled. With 4 upgrade levels the
        // last is level 3, shown as 4.
        completedState.SetActive(allSpotFilled && level >= data.UpgradeLevels.Length - 1);
    }

    private void SetFullInText(int capacity, int rate)
    {
        var (hours, minutes) = FullIn(capacity, rate);
        // Display is held back until both parameters are set, so the text does not appear with its
        // places unfilled.
        fullInText.SetID(LocID.Builder__StadiumPopUp_Coins_FullIn, display: false);
        fullInText.SetParameter("0", hours.ToString(CultureInfo.InvariantCulture));
        fullInText.SetParameter("1", minutes.ToString(CultureInfo.InvariantCulture));
    }

    private void SetBuildingSpot(ZoneEnum zone)
    {
        var database = MainDatabase.Instance.BuilderDatabase;
        foreach (var anchor in ZoneManager.Instance.GetBuildingAnchorForZone(zone))
        {
            if (anchor.Data.Is(BuildableCategory.Stadium))
                continue;
            var isEmpty = anchor.Data.IsSpot;
            if (database.GetBuildableCategoryData(anchor.Data.BuildableCategory) is { } category)
                spotTemplate.Instantiate(buildingSpot).Setup(category, isEmpty);
            // Counted even when the category has no data and so no icon: an empty spot without an
            // icon still keeps the card from being complete.
            allSpotFilled &= !isEmpty;
        }
    }
}
