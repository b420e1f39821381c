namespace Korvane.Core.SaveManager;

/// <summary>Sent around a backend login; in between, the request queues take only forced requests.</summary>
public enum SaveEvent
{
    Pause,
    Resume,
}
