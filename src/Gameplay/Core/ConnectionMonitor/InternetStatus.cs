namespace Korvane.Core.ConnectionMonitor;

/// <summary>The state of one connectivity check.</summary>
public sealed class InternetStatus
{
    public bool hasInternetConnection;
    public bool threadCheckingDone;
    public int urlIndex;
}
