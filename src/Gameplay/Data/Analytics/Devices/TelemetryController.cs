using Korvane.Core.ApplicationState;

namespace Korvane.Core.Analytics;

/// <summary>Owns one analytics device and tells it when the game goes to the background and comes back.</summary>
public sealed class TelemetryController : ITelemetryController, IMessageObserver, IDisposable
{
    private ITelemetryDevice telemetryDevice = new AmplitudeTelemetryDevice();
    private string amplitudeApiKey = "";

    public void Initialize(string apiKey)
    {
        MessageRelay.Register(this, typeof(ApplicationStateEvent));
        amplitudeApiKey = apiKey;
        telemetryDevice.InitDevice(apiKey);
    }

    /// <summary>Stops following the game to the background and back; the device goes on sending.</summary>
    public void DeInitialize() => MessageRelay.Unregister(this, typeof(ApplicationStateEvent));

    public void Dispose() => DeInitialize();

    public void StartSession() => telemetryDevice.StartSession();

    public void PauseSending() => telemetryDevice.PauseSending();

    public void ResumeSending() => telemetryDevice.ResumeSending();

    public void AddEvent(string eventName, Dictionary<string, object>? eventParams) =>
        telemetryDevice.AddEvent(eventName, eventParams);

    public void LoginChanged()
    {
        if (!ChangeTelemetryDevice(TelemetryDeviceType.AMPLITUDE_DEVICE))
            telemetryDevice.LoginChanged();
    }

    /// <summary>False if the device is of that type already. A replaced device still sends what it has queued.</summary>
    public bool ChangeTelemetryDevice(TelemetryDeviceType type)
    {
        if (telemetryDevice.DeviceType == type)
            return false;
        telemetryDevice.CloseOut();
        telemetryDevice =
            type == TelemetryDeviceType.AMPLITUDE_DEVICE ? new AmplitudeTelemetryDevice() : new NullTelemetryDevice();
        telemetryDevice.InitDevice(amplitudeApiKey);
        StartSession();
        return true;
    }

    public void FocusChanged(bool hasFocus)
    {
        if (hasFocus)
            telemetryDevice.EnterForeground();
        else
            telemetryDevice.EnterBackground();
    }

    public void FocusPause(bool paused) => FocusChanged(!paused);

    public void HandleMessage(Enum message, object[] data)
    {
        if (message is ApplicationStateEvent state and not ApplicationStateEvent.ApplicationQuit)
            FocusChanged(
                state is ApplicationStateEvent.ApplicationResumed or ApplicationStateEvent.ApplicationFocusGained
            );
    }
}
