namespace Korvane.Game.Builder;

/// <summary>The close-ups of all zones.</summary>
public sealed class ZonesData : ManagedDataRoot
{
    public List<ZoneData> zones = [];

    /// <summary>Authoring aids: while the park is loaded, they copy the camera's pose into the zone's record.</summary>
    public event Action<ZoneData>? OnSaveCameraLowResClick,
        OnSaveCameraHighResClick;

    public ZoneData this[ZoneEnum zone] => zones.First(data => data.zoneEnum == zone);

    public void SaveCameraLowRes(ZoneEnum zone) => OnSaveCameraLowResClick.SafeInvoke(this[zone]);

    public void SaveCameraHighRes(ZoneEnum zone) => OnSaveCameraHighResClick.SafeInvoke(this[zone]);
}
