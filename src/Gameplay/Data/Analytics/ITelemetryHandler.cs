namespace Korvane.Core.Analytics;

/// <summary>One destination of analytics events.</summary>
public interface ITelemetryHandler
{
    bool IsEventValid(TelemetryEvent eventType) => true;

    /// <summary>The map is reused for the next event; a handler that keeps it must copy it.</summary>
    void SendEvent(TelemetryEvent eventType, IReadOnlyDictionary<TelemetryParameter, string> data);
}
