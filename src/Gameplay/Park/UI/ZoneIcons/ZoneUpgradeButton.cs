namespace Korvane.Game.UI;

/// <summary>Leads to the upgrade of a zone's stadium.</summary>
public sealed class ZoneUpgradeButton : ZoneButton
{
    public void SetPosition(Vector3 interfacePosition) => Transform.Position = interfacePosition;
}
