namespace Korvane.Core.Dispatcher;

/// <summary>Messages to every request queue.</summary>
public enum DispatcherEvents
{
    ClearQueue,
}
