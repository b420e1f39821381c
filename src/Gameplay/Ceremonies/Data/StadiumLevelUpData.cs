namespace Korvane.Game.Ceremony;

/// <summary>The stadium to upgrade, and the price in coins with any discount taken off.</summary>
public sealed class StadiumLevelUpData(ZoneEnum zone, int cost) : CeremonyData
{
    public ZoneEnum zone = zone;
    public int cost = cost;

    public StadiumLevelUpData()
        : this(default, default) { }
}
