namespace Korvane.Core.KillSwitch;

/// <summary>Knows which things are switched off remotely.</summary>
public abstract class BaseKillswitchHandler
{
    /// <summary>The family whose switches apply. Every build reads the same entry.</summary>
    public static Device GetDeviceTarget() => Device.Android;

    public abstract bool IsKillSwitched(IComparable feature);
}
