/*
 * Formats each event as one log message, with a "name : value" line per parameter, and keeps no
 * reference to the reused map.
 */
namespace Korvane.Game.Analytics;

/// <summary>Writes every analytics event to the log.</summary>
public sealed class OfflineTelemetryHandler : ITelemetryHandler
{
    public void SendEvent(TelemetryEvent eventType, IReadOnlyDictionary<TelemetryParameter, string> data) =>
        this.Log(
            $"Received event {eventType} with data\n{string.Concat(data.Select(pair => $"{pair.Key} : {pair.Value}\n"))}"
        );
}
