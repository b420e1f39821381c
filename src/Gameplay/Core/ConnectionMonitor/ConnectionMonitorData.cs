/*
 * Holds the hosts and timings as constants, with three address lists that start with the same
 * hosts and differ only in the empty turns after them.
 */
namespace Korvane.Core.ConnectionMonitor;

/// <summary>Targets and timings of a connectivity check. An empty address is a turn without a ping.</summary>
public static class ConnectionMonitorData
{
    public const string PLAYFAB = "backend.vanticpark.example";
    public const string GOOGLE = "8.8.8.8";
    public const string OPENDNS = "208.67.222.222";
    public const float DEFAULT_SECONDS_TO_WAIT = 10f;
    public const float DEBUG_SECONDS_TO_WAIT = 2f;
    public const float DEBUG_SECONDS_TO_WAIT_ALT = 5f;
    public const float CONNECTION_LOST_CHECK_TIME = 10f;
    public const float PING_TIMEOUT_SECONDS = 2f;

    /// <summary>
    /// Must stay above the two lists below, which copy it as they are initialised.
    /// </summary>
    public static readonly IReadOnlyList<string> ADDRESSES = [PLAYFAB, GOOGLE, OPENDNS];
    /// <summary>
    /// Three hosts and three empty turns make six entries.
    /// </summary>
    public static readonly IReadOnlyList<string> ADDRESSES_SHORT_GAP = [.. ADDRESSES, .. Enumerable.Repeat("", 3)];
    /// <summary>
    /// Three hosts and twelve empty turns make fifteen entries, one in five with a ping.
    /// </summary>
    public static readonly IReadOnlyList<string> ADDRESSES_LARGE_GAP = [.. ADDRESSES, .. Enumerable.Repeat("", 12)];
}
