namespace Korvane.Online.Analytics;

/// <summary>The service that ties installs and milestones to campaigns.</summary>
public interface IAttributionClient
{
    void Start(AttributionConfig config);

    void CheckForNewTrackingStatus();

    void TrackEvent(string eventToken);
}

/// <summary>How the attribution client is started.</summary>
public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public bool Production { get; init; }
    public bool CoppaCompliant { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
}

public enum AttributionLogLevel
{
    Verbose,
    Info,
    Warn,
    Error,
    Suppress,
}
