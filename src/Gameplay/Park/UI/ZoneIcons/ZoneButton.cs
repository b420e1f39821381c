namespace Korvane.Game.UI;

/// <summary>A button that floats over one zone. Tutorials address it by an id in which "X" stands for the zone's number.</summary>
public abstract class ZoneButton : Component
{
    public required Button button;

    public ZoneEnum Zone { get; private set; } = ZoneEnum.None;

    public virtual void Setup(ZoneEnum zone, Action<ZoneEnum> callback)
    {
        Zone = zone;
        Object.Name += $" {zone}";
        button.Clicked += () => callback(zone);
        ParkTutorial.FillElementId(this, "X", ((int)zone).ToString());
    }
}
