using Korvane.Online.Local;

namespace Korvane.Online.Analytics;

/// <summary>Writes attribution events to a file on the player's machine.</summary>
public sealed class LocalAttributionClient(LocalContext context) : IAttributionClient
{
    public Journal Journal { get; } = new(context.PathOf("attribution.jsonl"), maxBytes: 64 * 1024);
    public AttributionConfig? Config { get; private set; }

    public void Start(AttributionConfig config) => Config = config;

    // A desktop has no tracking authorisation to look up.
    public void CheckForNewTrackingStatus() { }

    public void TrackEvent(string eventToken)
    {
        if (Config is not null && context.Faults.Next(nameof(TrackEvent)) == Fault.None)
            Journal.Append(new { time = context.UtcNow(), @event = eventToken });
    }
}
