namespace Korvane.Core.ApplicationState;

/// <summary>What has just happened to the application as a whole.</summary>
public enum ApplicationStateEvent
{
    ApplicationPaused,
    ApplicationResumed,
    ApplicationQuit,
    ApplicationFocusGained,
    ApplicationFocusLost,
}
