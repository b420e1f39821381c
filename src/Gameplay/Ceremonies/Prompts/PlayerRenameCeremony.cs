using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Has the player replace a name that is no longer allowed.</summary>
public sealed class PlayerRenameCeremony(IComparable id, ICeremonyData? data) : ParkCeremony(id, data)
{
    private const string TITLE = LocID.Shared__PlayerProfile_Popup_BlacklistedName_Title;

    public override bool MustSave => false;

    public override IEnumerator HandleCeremony()
    {
        BuilderCamera.LockInput(this);
        yield return WaitForHud();
        yield return ShowInsteadOfHud(
            View.NameSelectionView,
            new NameSelectionViewData(BigTitle: TITLE, SmallTitle: TITLE)
        );
        BuilderCamera.UnlockInput(this);
        LeaveQueue();
    }
}
