/*
 * Passes each event to a TelemetryController that it owns, initialises with the API key and
 * disposes with itself.
 */
namespace Korvane.Game.Analytics;

/// <summary>Posts every analytics event over HTTP, for builds without the analytics client.</summary>
public sealed class AmplitudeApiTelemetryHandler : ITelemetryHandler, IDisposable
{
    private readonly TelemetryController telemetryController = new();

    public AmplitudeApiTelemetryHandler() => telemetryController.Initialize(AnalyticsSettings.Load().apiKey);

    /// <summary>
    /// ToDictionary builds a new map, which the controller may keep although Telemetry reuses its
    /// own. Parameters are equal when their names are, so turning keys into names cannot produce
    /// duplicates.
    /// </summary>
    public void SendEvent(TelemetryEvent eventType, IReadOnlyDictionary<TelemetryParameter, string> data) =>
        telemetryController.AddEvent(
            eventType.Name,
            data.ToDictionary(pair => pair.Key.Name, object (pair) => pair.Value)
        );

    public void Dispose() => telemetryController.Dispose();
}
