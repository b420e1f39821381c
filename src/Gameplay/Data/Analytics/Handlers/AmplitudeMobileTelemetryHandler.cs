/*
 * Configures the shared analytics client once, in the constructor, and then forwards each event to
 * it under plain text names.
 */
using Korvane.Online.Analytics;

namespace Korvane.Game.Analytics;

/// <summary>Hands every analytics event to the analytics client.</summary>
public sealed class AmplitudeMobileTelemetryHandler : ITelemetryHandler
{
    private readonly IAnalyticsClient amplitude = OnlineServices.Current.Analytics;

    public AmplitudeMobileTelemetryHandler()
    {
        // Both options are set before Init, so that they already apply when the client starts.
        amplitude.Logging = true;
        amplitude.TrackSessionEvents = true;
        amplitude.Init(AnalyticsSettings.Load().apiKey);
    }

    /// <summary>
    /// The client gets a fresh map, so the reuse of the incoming one for the next event cannot
    /// alter what it holds.
    /// </summary>
    public void SendEvent(TelemetryEvent eventType, IReadOnlyDictionary<TelemetryParameter, string> data) =>
        amplitude.LogEvent(eventType.Name, data.ToDictionary(pair => pair.Key.Name, object (pair) => pair.Value));
}
