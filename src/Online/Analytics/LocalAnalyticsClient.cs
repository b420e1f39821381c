/*
 * Appends each event to a journal as a timed entry, but only after Init, and only when the
 * context's fault source reports no fault for it.
 */
using Korvane.Online.Local;

namespace Korvane.Online.Analytics;

/// <summary>Writes analytics events to a file on the player's machine.</summary>
public sealed class LocalAnalyticsClient(LocalContext context) : IAnalyticsClient
{
    private bool initialized;

    public Journal Journal { get; } = new(context.PathOf("analytics.jsonl"));
    public bool Logging { get; set; }
    public bool TrackSessionEvents { get; set; }

    public void Init(string apiKey)
    {
        if (initialized)
            return;
        // Set before the session event, which LogEvent would otherwise drop. TrackSessionEvents
        // has to be set before Init, since a second call returns early.
        initialized = true;
        if (TrackSessionEvents)
            LogEvent("session_start", new Dictionary<string, object>());
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> properties)
    {
        // Before Init the fault source is not even asked, because && stops at the first false.
        if (initialized && context.Faults.Next(nameof(LogEvent)) == Fault.None)
            Journal.Append(
                new
                {
                    time = context.UtcNow(),
                    name,
                    properties,
                }
            );
    }
}
