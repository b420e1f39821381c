using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Flies a new buff's icon to its place on the HUD. The claim before it granted the buff.</summary>
public sealed class BuffClaimCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    private readonly BuffClaimCeremonyData ceremonyData = (BuffClaimCeremonyData)data!;

    public override bool MustSave => false;

    public override IEnumerator HandleCeremony()
    {
        BuilderCamera.LockInput(this);
        // Clicks stay free until the HUD is back, since one may be needed to bring it back, as from a close-up.
        yield return WaitForHud();
        BlockClicks();
        yield return Hud.AnimateBuffGained(ceremonyData.Reward);
        BuilderCamera.UnlockInput(this);
        UnblockClicks();
        LeaveQueue();
    }
}
