using Korvane.Core.Ceremony;
using Korvane.Tutorial;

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
        // The name comes first: a lesson's pointer or blocker must not lie over the card and its rule.
        TutorialService.StepAside(true);
        yield return ShowInsteadOfHud(
            View.NameSelectionView,
            new NameSelectionViewData(BigTitle: TITLE, SmallTitle: TITLE)
        );
        TutorialService.StepAside(false);
        BuilderCamera.UnlockInput(this);
        LeaveQueue();
    }
}
