namespace Korvane.Core.Analytics;

/// <summary>Something that delivers analytics events by itself, without a client library.</summary>
public interface ITelemetryDevice
{
    TelemetryDeviceType DeviceType { get; }

    void InitDevice(string apiKey);

    void StartSession();

    void LoginChanged();

    /// <param name="overrideTime">Unix milliseconds; 0 means now.</param>
    void AddEvent(string eventName, Dictionary<string, object>? eventParams = null, long overrideTime = 0);

    void CloseOut();

    void PauseSending();

    void ResumeSending();

    void EnterBackground();

    void EnterForeground();
}

public enum TelemetryDeviceType
{
    NULL_DEVICE,
    AMPLITUDE_DEVICE,
}
