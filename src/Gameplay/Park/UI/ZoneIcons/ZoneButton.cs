namespace Korvane.Game.UI;

/// <summary>A button that floats over one zone. Tutorials address it by an id in which "X" stands for the zone's number.</summary>
public abstract class ZoneButton : Component
{
    public required Button button;
    public required CanvasGroup group;

    public ZoneEnum Zone { get; private set; } = ZoneEnum.None;

    public virtual void Setup(ZoneEnum zone, Action<ZoneEnum> callback)
    {
        Zone = zone;
        Object.Name += $" {zone}";
        button.Clicked += () => callback(zone);
        ParkTutorial.FillElementId(this, "X", ((int)zone).ToString());
    }

    /// <summary>Stands at a place of the zone's sign, and shows as much as the sign does.</summary>
    public void SetPosition(Vector3 position, float shown)
    {
        Transform.Position = position;
        group.Alpha = shown;
        group.BlocksRaycasts = shown > 0;
    }
}
