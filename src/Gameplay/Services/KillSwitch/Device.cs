namespace Korvane.Core.KillSwitch;

/// <summary>The device families that kill switches are set for.</summary>
public enum Device
{
    Android,
    IOS,
    Pc,
}
