using Korvane.Online.Analytics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Core.Analytics;

/// <summary>Posts analytics events in batches, one at a time, resending each until it is delivered or refused.</summary>
public sealed class AmplitudeTelemetryDevice : ITelemetryDevice
{
    private const int MAX_EVENTS_PER_BATCH = 10;
    private const float MIN_TIME_BETWEEN_SENDS = 1;
    private const string NOT_LOGED_IN_ID = "not_logged";
    private const string API_PATH = "/2/httpapi";
    private const string BackgroundEvent = "app_enter_background";
    private const string ForegroundEvent = "app_enter_foreground";

    private static bool pauseSendEvents;

    private readonly List<JObject> eventQueue = [];
    private JObject eventTemplate = [];
    private int nextEventId = 1;
    private string apiKey = "";
    private string lastEvent = "";

    public TelemetryDeviceType DeviceType => TelemetryDeviceType.AMPLITUDE_DEVICE;

    private static string BackupPath => Path.Combine(App.DataPath, "telemetry.json");
    private static long Now => (long)(App.Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    public void InitDevice(string apiKey)
    {
        this.apiKey = apiKey;
        SetUpTemplate();
        RepopulateSavedEvents();
        CoroutineRunner.RunCoroutine(SendLoop(new Uri(new Uri(AnalyticsSettings.Load().apiHost), API_PATH)));
    }

    public void StartSession()
    {
        var start = Now;
        eventTemplate["session_id"] = start;
        AddEvent("session_start", overrideTime: start);
    }

    public void LoginChanged()
    {
        CloseOut();
        SetUpTemplate();
        StartSession();
    }

    public void CloseOut() => AddEvent("session_end");

    public void AddEvent(string eventName, Dictionary<string, object>? eventParams = null, long overrideTime = 0)
    {
        lastEvent = eventName;
        var server = ServerManager.Instance;
        eventQueue.Add(
            new JObject(eventTemplate)
            {
                ["event_id"] = nextEventId++,
                ["time"] = overrideTime != 0 ? overrideTime : Now,
                ["event_properties"] = JObject.FromObject(eventParams ?? []),
                ["insert_id"] = Guid.NewGuid().ToString(),
                ["event_type"] = eventName,
                ["user_id"] = server.IsLoggedIn ? server.LoginId : NOT_LOGED_IN_ID,
            }
        );
    }

    /// <summary>Holds back every device, not only this one.</summary>
    public void PauseSending() => pauseSendEvents = true;

    public void ResumeSending() => pauseSendEvents = false;

    public void EnterBackground()
    {
        if (lastEvent == BackgroundEvent)
            return;
        AddEvent(BackgroundEvent);
        BackupUnSentEvents();
    }

    public void EnterForeground()
    {
        if (lastEvent != ForegroundEvent)
            AddEvent(ForegroundEvent);
    }

    private void SetUpTemplate()
    {
        nextEventId = 1;
        eventTemplate = new JObject
        {
            ["device_id"] = App.Device.Id,
            ["app_version"] = App.Version,
            ["platform"] = App.Device.Platform.ToString(),
            ["os_version"] = App.Device.OperatingSystem,
            ["device_model"] = App.Device.Model,
            ["language"] = App.Device.Language.ToString(),
            ["ip"] = "$remote",
            ["session_id"] = 0L,
        };
    }

    private IEnumerator SendLoop(Uri endpoint)
    {
        string? batch = null;
        while (true)
        {
            batch ??= PrepTelemData();
            while (pauseSendEvents)
                yield return null;
            if (batch is not null)
            {
                WebResponse? response = null;
                OnlineServices.Current.Web.PostJson(endpoint, batch, answer => response = answer);
                while (response is null)
                    yield return null;
                if (Settles(response))
                    batch = null;
            }
            yield return Wait.UnscaledSeconds(MIN_TIME_BETWEEN_SENDS);
        }
    }

    private string? PrepTelemData()
    {
        if (eventQueue.Count == 0)
            return null;
        var events = new JArray(eventQueue.Take(MAX_EVENTS_PER_BATCH));
        eventQueue.RemoveRange(0, events.Count);
        return new JObject { ["api_key"] = apiKey, ["events"] = events }.ToString(Formatting.None);
    }

    /// <summary>A batch that the server refused would only be refused again.</summary>
    private bool Settles(WebResponse response)
    {
        switch (response.Result)
        {
            case WebResult.Success:
                this.Log($"Amplitude event sent : {response.Text}");
                return true;
            case WebResult.ProtocolError:
                this.LogError($"HTTP Error: {response.Error}");
                this.LogError($"message: {response.Text}");
                return true;
            default:
                this.LogError($"Telemetry Error: {response.Error}");
                return false;
        }
    }

    private void BackupUnSentEvents()
    {
        try
        {
            App.Files.ReplaceText(BackupPath, JsonConvert.SerializeObject(eventQueue));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info("Failed to backup telemetry");
        }
    }

    private void RepopulateSavedEvents()
    {
        try
        {
            if (!App.Files.FileExists(BackupPath))
                return;
            eventQueue.AddRange(JArray.Parse(App.Files.ReadAllText(BackupPath)).Children<JObject>());
            App.Files.DeleteFile(BackupPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            EngineLog.Info("Failed to restore telemetry");
        }
    }
}
