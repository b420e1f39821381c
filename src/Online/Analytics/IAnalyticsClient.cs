namespace Korvane.Online.Analytics;

/// <summary>The service that collects gameplay events.</summary>
public interface IAnalyticsClient
{
    bool Logging { get; set; }

    /// <summary>Whether the client reports the start of a session by itself.</summary>
    bool TrackSessionEvents { get; set; }

    void Init(string apiKey);

    void LogEvent(string name, IReadOnlyDictionary<string, object> properties);
}
