/*
 * Looks for an open zone whose stadium has an upgrade to offer. The constructor stores each
 * candidate in zone before Validate reads it, and the text parameters, redirect and comparison use
 * the zone left there.
 */
namespace Korvane.Game.ProTips;

/// <summary>Points at a stadium that can be upgraded.</summary>
public sealed class ProTipUpgradeStadium : ProTipBase
{
    private ZoneEnum zone;

    public ProTipUpgradeStadium() =>
        ValidTip = ProTipBase.TryAny(
            EnumLinker.Zones,
            candidate =>
            {
                zone = candidate;
                return Validate();
            }
        );

    public bool ValidTip { get; }

    /// <summary>
    /// Checks only the stored zone; a closed one fails before its stadium is looked up.
    /// </summary>
    public bool Validate() =>
        ParkManager.IsZoneOpen(zone)
        && ParkManager.Instance.HasStadiumUpgrade(ZoneManager.Instance.Stadiums[zone].Data);

    public string GetText() => LocID.ProTips__UpgradeFacility_Text;

    public Dictionary<string, string> GetParameters() => new() { ["0"] = BuilderEventStrings.StadiumTextDict[zone] };

    public void OnClickRedirect()
    {
        ZoneManager.Instance.UpgradeSelectedFromPark = true;
        ZoneManager.Instance.EnterZone(zone);
    }

    public bool IsSameTypeAndSameValue(ProTipBase other) => other is ProTipUpgradeStadium tip && tip.zone == zone;
}
