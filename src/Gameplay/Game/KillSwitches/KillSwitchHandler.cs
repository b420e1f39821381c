using Korvane.Core.KillSwitch;

namespace Korvane.Game.KillSwitch;

/// <summary>Answers the kill-switch service from the game's data for this device.</summary>
public sealed class KillSwitchHandler : BaseKillswitchHandler
{
    public override bool IsKillSwitched(IComparable feature) =>
        MainDatabase.Instance.KillSwitchData.IsKillSwitched(feature, GetDeviceTarget());
}
