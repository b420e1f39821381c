namespace Korvane.Game.UI;

/// <summary>Leads to the upgrade of a zone's stadium.</summary>
public sealed class ZoneUpgradeButton : ZoneButton;
