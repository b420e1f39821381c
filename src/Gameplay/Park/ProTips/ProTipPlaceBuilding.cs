/*
 * Finds a building category and a zone with an empty spot for it, and turns them into a tip that
 * leads there. The constructor tries categories through Validate, which tries zones through
 * ValidateZone. Each attempt writes its candidate into the fields, and the text parameters, icon
 * and redirect later read whatever was left there.
 */
namespace Korvane.Game.ProTips;

/// <summary>Points at an empty spot for which there is a building.</summary>
public sealed class ProTipPlaceBuilding : ProTipBase
{
    private BuildableCategory category;
    private ZoneEnum zone;
    private ParkBuildingAnchor? targetAnchor;

    public ProTipPlaceBuilding() =>
        ValidTip = ProTipBase.TryAny(
            Enum.GetValues<BuildableCategory>(),
            candidate =>
            {
                category = candidate;
                return Validate();
            }
        );

    public bool ValidTip { get; }

    /// <summary>
    /// A later call keeps the category but searches the zones afresh, so zone and targetAnchor may
    /// move to another spot.
    /// </summary>
    public bool Validate() =>
        Services.ParkService.BuildingsAvailableForThisCategory(category).Count > 0
        && ProTipBase.TryAny(EnumLinker.Zones, ValidateZone);

    public string GetText() => LocID.ProTips__PlaceBuilding_Text;

    public Dictionary<string, string> GetParameters() =>
        new()
        {
            ["0"] = BuilderEventStrings.BuildableCategoryTextDictSingular[category],
            ["1"] = BuilderEventStrings.StadiumTextDict[zone],
        };

    public int GetIconIndex() => (int)category;

    public void OnClickRedirect()
    {
        // Must come before EnterZone, so that the spot is already chosen when the zone is entered.
        ZoneManager.Instance.BuildingSelectedFromPark = targetAnchor;
        ZoneManager.Instance.EnterZone(zone);
    }

    public bool IsSameTypeAndSameValue(ProTipBase other) =>
        other is ProTipPlaceBuilding tip && tip.zone == zone && tip.category == category;

    private bool ValidateZone(ZoneEnum candidate)
    {
        zone = candidate;
        targetAnchor = ZoneManager
            .Instance.GetBuildingAnchorForZone(zone)
            .Find(anchor => anchor.Data.IsSpot && anchor.Data.Is(category));
        return targetAnchor is not null && ParkManager.IsZoneOpen(zone);
    }
}
