namespace Korvane.Core.Analytics;

/// <summary>What a handler asks of whatever owns its analytics device.</summary>
public interface ITelemetryController
{
    void StartSession();

    void LoginChanged();

    void AddEvent(string eventName, Dictionary<string, object>? eventParams);

    void PauseSending();

    void ResumeSending();
}
