namespace Korvane.Core.ConnectionMonitor;

/// <summary>Changes in the connection to the internet.</summary>
public enum ConnectionEvent
{
    ConnectionEstablished,
    ConnectionLost,
    RequestReconnect,
    PlayfabDetectedDisconnect,
}
