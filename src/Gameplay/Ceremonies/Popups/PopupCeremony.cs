using Korvane.Core.Ceremony;

namespace Korvane.Game.Ceremony;

/// <summary>Hands its data to a popup and waits for that to close. Its source queues it anew, so it is not saved.</summary>
public abstract class PopupCeremony<TData>(IComparable id, ICeremonyData? data, int viewId) : ParkCeremony(id, data)
    where TData : ICeremonyData
{
    private readonly TData ceremonyData = (TData)data!;

    public override bool MustSave => false;

    protected virtual bool HidesHud => false;

    public override IEnumerator HandleCeremony()
    {
        var hud = HidesHud && HasHud ? Hud : null;
        hud?.Hide();
        yield return ShowUntilClosed(viewId, ceremonyData);
        LeaveQueue();
        yield return null;
        if (hud.IsAlive)
            hud!.Show();
    }
}
