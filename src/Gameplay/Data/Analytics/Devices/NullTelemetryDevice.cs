namespace Korvane.Core.Analytics;

/// <summary>A device that discards everything.</summary>
public sealed class NullTelemetryDevice : ITelemetryDevice
{
    public TelemetryDeviceType DeviceType => TelemetryDeviceType.NULL_DEVICE;

    public void InitDevice(string apiKey) { }

    public void StartSession() { }

    public void LoginChanged() { }

    public void AddEvent(string eventName, Dictionary<string, object>? eventParams = null, long overrideTime = 0) { }

    public void CloseOut() { }

    public void PauseSending() { }

    public void ResumeSending() { }

    public void EnterBackground() { }

    public void EnterForeground() { }
}
