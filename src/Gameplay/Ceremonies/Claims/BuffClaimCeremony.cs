using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Flies a new buff's icon to its place on the HUD. The claim before it granted the buff.</summary>
public sealed class BuffClaimCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    private readonly BuffClaimCeremonyData ceremonyData = (BuffClaimCeremonyData)data!;

    public override bool MustSave => false;

    /// <summary>
    /// Not until the HUD is there, as it is not in a close-up: what the player buys or builds there meanwhile plays at
    /// once, and clicks stay free to leave.
    /// </summary>
    public override bool IsReady => HasHud;

    public override IEnumerator HandleCeremony()
    {
        BuilderCamera.LockInput(this);
        yield return WaitForHud();
        BlockClicks();
        yield return Hud.AnimateBuffGained(ceremonyData.Reward);
        BuilderCamera.UnlockInput(this);
        UnblockClicks();
        LeaveQueue();
    }
}
