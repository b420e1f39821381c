namespace Korvane.Core.Server;

/// <summary>Preference keys of the login state.</summary>
public static class ServerManagerConstants
{
    public const string UID_KEYNAME = "ServerManager.DeviceID";
}
